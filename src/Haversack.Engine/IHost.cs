using Serilog;

namespace Haversack.Engine;

/// <summary>The one boundary between a run and the machine. The window and the playtest tool each implement it.</summary>
public interface IHost
{
    /// <summary>The device's local date and time, which the player can set back or forward.</summary>
    DateTime Now { get; }

    int Seed { get; }

    ILogger Logger { get; }

    ContentFolder Content { get; }

    IPreferences Preferences { get; }

    IDataFolder DataFolder { get; }

    IWeb Web { get; }

    /// <summary>Whether the outside services can be reached. Being local, they always can outside a playtest.</summary>
    bool Online => true;

    /// <summary>Null where nobody listens.</summary>
    Mixer? Mixer { get; }

    void OpenUrl(string url);
}
