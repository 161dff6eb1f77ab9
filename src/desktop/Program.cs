/*
 * Picks the server alone or the window from the first argument, and turns a bad setting or a file
 * fault into one line on the error stream and exit code 2.
 */
namespace Tarnwick.Desktop;

static class Program
{
    [STAThread]
    internal static int Main(string[] args)
    {
        try
        {
            var serverOnly = args is ["server", ..];
            var settings = serverOnly ? args[1..] : args;
            // Asked before DesktopOptions, which would refuse a lone --help as a name without a
            // value.
            if (settings.Contains("--help"))
            {
                Console.Write(Help.Text());
                return 0;
            }
            var options = new DesktopOptions(settings, serverOnly);
            return serverOnly ? ServerCommand.Run(options) : WindowCommand.Run(options);
        }
        catch (Exception fault) when (fault is BadSettingException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"tarnwick: {fault.Message}");
            return 2;
        }
    }
}
