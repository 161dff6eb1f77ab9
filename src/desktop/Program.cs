namespace Tarnwick.Desktop;

static class Program
{
    [STAThread]
    internal static int Main(string[] args)
    {
        try
        {
            var serverOnly = args is ["server", ..];
            var options = new DesktopOptions(serverOnly ? args[1..] : args, serverOnly);
            return serverOnly ? ServerCommand.Run(options) : WindowCommand.Run(options);
        }
        catch (Exception fault) when (fault is BadSettingException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"tarnwick: {fault.Message}");
            return 2;
        }
    }
}
