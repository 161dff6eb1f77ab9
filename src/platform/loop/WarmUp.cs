using System.Runtime;
using Avalonia.Media.TextFormatting;
using SDL;

namespace Tarnwick.Platform;

/// <summary>Has idle cores do what is slow only the first time, so that the UI thread finds it done.</summary>
public static class WarmUp
{
    /// <summary>Compiles on another thread the code that the last run had to, and notes this run's for the next.</summary>
    public static void Code(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    public static void Sound() => Run(() => Sdl.Start(SDL_InitFlags.SDL_INIT_AUDIO));

    /// <summary>Needs the toolkit to be set up.</summary>
    public static void Fonts(params FontFamily[] families)
    {
        // The toolkit makes these on first use and registers them without a lock. Made here first, the other threads
        // only read its registry while this one goes on making the window.
        _ = FontManager.Current;
        _ = TextFormatter.Current;
        _ = TextShaper.Current;
        foreach (var family in families)
            Run(() =>
            {
                foreach (var weight in new[] { FontWeight.Bold, FontWeight.Normal })
                    new TextLayout("Aa 字", new Typeface(family, weight: weight), 44, null, textWrapping: TextWrapping.Wrap)
                        .Dispose();
            });
    }

    /// <summary>A fault is left for the real use to meet and report.</summary>
    public static void Run(Action work) => _ = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
