using System.Runtime.InteropServices;

namespace Bralvent.Desktop;

/// <summary>
/// Ends the process at once, skipping the clean-up on the way out, which a thread stuck in the driver or the runtime can
/// hold up.
/// </summary>
internal static class ProcessEnd
{
    /// <summary>Whatever must reach the disk has to be written before.</summary>
    public static void Now(int code)
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                _exit(code);
            }
            catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
            {
                // The ordinary way out below, which rarely waits.
            }
        }
        Environment.Exit(code);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void _exit(int code);
}
