using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Asks the system itself, since the app runs without .NET's culture data.</summary>
static class SystemLanguage
{
    const int WindowsChinese = 0x04;

    public static bool IsChinese => OperatingSystem.IsWindows()
        ? (GetUserDefaultUILanguage() & 0x3FF) == WindowsChinese
        : new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name))?.StartsWith("zh") == true;

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();
}
