/*
 * Maps each screen set's name to a function that builds it, for the stage to open by name.
 */
namespace Tarnwick;

/// <summary>The screen sets by name. Those that no menu leads to open with <c>--screen NAME</c>.</summary>
public static class ScreenSets
{
    public const string Start = "Start";
    public const string SignIn = "Login";
    public const string MainMenu = nameof(MainMenu3);

    /// <summary>
    /// The values are functions, so listing a set builds nothing and each call gives a new one.
    /// Names match by exact case: "Login" finds the sign-in screen, "login" does not.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<ScreenSet>> ByName = new Dictionary<string, Func<ScreenSet>>
    {
        [Start] = () => new SingleScreen<RunNextSCen>(),
        [nameof(parmtest)] = () => new SingleScreen<parmtest>(),
        [SignIn] = () => new SingleScreen<LoginManager>(),
        [MainMenu] = () => new MainMenu3(),
        [nameof(AsrDemo)] = () => new SingleScreen<AsrDemo>(),
        [nameof(TtsDemo)] = () => new SingleScreen<TtsDemo>(),
        [nameof(IOSAudioTEst)] = () => new SingleScreen<IOSAudioTEst>(),
    };

    /// <summary>
    /// Has one build step, which gets the control of type T and shows it.
    /// </summary>
    sealed class SingleScreen<T> : ScreenSet where T : Control, new()
    {
        protected override IReadOnlyList<Action> BuildSteps => [() => Get<T>().Show()];
    }
}
