using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Haversack.Desktop;

/// <summary>
/// Linux's sound library prints its own lines on the terminal for every device that it cannot open, so that a machine
/// without a sound card shows a page of them. Why the game plays in silence is in the log already.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(Library, out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore
            );
    }

    // The library passes the message's arguments after these, which a handler that reads none of them may leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
