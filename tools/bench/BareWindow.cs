using Avalonia.Media;
using Avalonia.Themes.Fluent;

namespace Tarnwick.Bench;

/// <summary>What the toolkit costs by itself: its stock theme and one line of text, in a window like the app's.</summary>
sealed class BareWindow : Application
{
    /// <summary>That of the sign-in screen's banner, so that one look at the display tells when either has been drawn.</summary>
    public const uint Colour = 0xFF2A6FE0;

    /// <param name="closes">Ends by itself, which leaves the profile of its start in the folder as the app does.</param>
    public static int Run(string dataFolder, bool closes)
    {
        WarmUp.Code(dataFolder);
        Desktop.WindowCommand.SetUpToolkit<BareWindow>();
        var window = new Window
        {
            Width = 540,
            Height = 960,
            WindowStartupLocation = WindowStartupLocation.CenterScreen,
            Background = new SolidColorBrush(Colour),
            Content = new TextBlock { Text = "A bare window" },
        };
        if (closes)
            DispatcherTimer.RunOnce(window.Close, TimeSpan.FromSeconds(2));
        Current!.Run(window);
        return 0;
    }

    public override void Initialize() => Styles.Add(new FluentTheme());
}
