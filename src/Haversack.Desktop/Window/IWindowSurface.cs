using SkiaSharp;

namespace Haversack.Desktop;

/// <summary>The pixels of a window.</summary>
public interface IWindowSurface : IDisposable
{
    string Description { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
