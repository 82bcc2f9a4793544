/*
 * Checks that AlsaMessages.Silence keeps the native sound library quiet, by pointing the process's
 * standard error at a temporary file while a device fails to open, and then expecting that file to
 * be empty.
 */
using System.Runtime.InteropServices;

namespace Haversack.Desktop.Tests;

public sealed unsafe class AlsaMessagesTests
{
    private const int StandardError = 2;

    /// <summary>Linux's sound library is asked for a device that no machine has, which it always complains of.</summary>
    [Fact]
    public void The_sound_library_says_nothing_on_the_terminal()
    {
        // On a machine without the library the test passes with nothing checked.
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var open = (delegate* unmanaged<nint*, byte*, int, int, int>)NativeLibrary.GetExport(alsa, "snd_pcm_open");
        AlsaMessages.Silence();

        var printed = Path.GetTempFileName();
        try
        {
            nint device;
            int result;
            using (var capture = File.OpenWrite(printed))
            {
                var terminal = dup(StandardError);
                // Native code writes to the descriptor itself, so redirecting Console.Error would
                // catch nothing.
                dup2((int)capture.SafeFileHandle.DangerousGetHandle(), StandardError);
                fixed (byte* name = "no-such-device\0"u8)
                    result = open(&device, name, 0, 0);
                dup2(terminal, StandardError);
                close(terminal);
            }
            // The open has to fail, or an empty file would prove nothing about complaints.
            Assert.True(result < 0);
            Assert.Equal("", File.ReadAllText(printed));
        }
        finally
        {
            File.Delete(printed);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int dup(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int dup2(int from, int to);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}
