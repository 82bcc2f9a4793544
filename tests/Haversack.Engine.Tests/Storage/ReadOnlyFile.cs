using System.Diagnostics;
using System.Runtime.Versioning;

namespace Haversack.Engine.Tests;

/// <summary>
/// Makes a file or a folder refuse writes until disposed. Permissions do not bind the superuser, so for it the file is made
/// immutable instead.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFile : IDisposable
{
    private const UnixFileMode Writes = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly string path;
    private readonly UnixFileMode mode;

    private ReadOnlyFile(string path)
    {
        (this.path, mode) = (path, File.GetUnixFileMode(path));
        File.SetUnixFileMode(path, mode & ~Writes);
        if (Environment.IsPrivilegedProcess)
            Attributes("+i");
    }

    public static ReadOnlyFile Make(string path) => new(path);

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Attributes("-i");
        File.SetUnixFileMode(path, mode);
    }

    private void Attributes(string change)
    {
        using var chattr = Process.Start("chattr", [change, path]);
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
            throw new InvalidOperationException($"chattr {change} {path} failed, so the file cannot refuse writes.");
    }
}
