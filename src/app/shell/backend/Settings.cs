using Microsoft.Extensions.Configuration;

namespace Tarnwick.Shell;

/// <summary>What the app is configured with. It does not change during a run.</summary>
public static class Settings
{
    static IConfiguration sValues = null!;

    public static string APIServerAddres => Read("api", "");

    public static string CDNServerAddres => Read("cdn", APIServerAddres);

    /// <summary>The pupil account that a visitor is signed in to.</summary>
    public static string DemoUserName => Read("demoUser", "10000000000");

    public static string DemoPassword => Read("demoPassword", "tarnwick");

    public static string TestTeacherAccount => Read("testTeacher", "10000000002");

    /// <summary>The address that the links printed in the textbooks name. The API base takes its place.</summary>
    public static string OlderServerAddress => Read("olderServer", "http://textbook.tarnwick.example/learningOnline/");

    public static string SpeechClientId => Read("speechClientId", "demo");

    public static string SpeechClientSecret => Read("speechClientSecret", "demo");

    public static string SpeechTokenHost => SpeechHost("speechTokenHost");

    public static string SpeechAsrHost => SpeechHost("speechAsrHost");

    public static string SpeechTtsHost => SpeechHost("speechTtsHost");

    /// <summary>Recognition needs the hosts of the token and of the recogniser. Without them no key leaves the app.</summary>
    public static bool HasSpeechService => SpeechTokenHost != "" && SpeechAsrHost != "";

    public static string CustomerServiceNumber => Read("customerService", "400-000-0000");

    /// <summary>What stands before the token in a link from the carrier's app.</summary>
    public static string CarrierLinkPrefix => Read("linkPrefix", "tarnwick://sign-in?appToken=");

    /// <summary>Where a newer version of the app is to be had.</summary>
    public static string StorePage => Read("storePage", "https://tarnwick.example/download");

    /// <summary>Shows the developer's buttons.</summary>
    public static bool IsDeveloper => Read("developer", "false") == "true";

    /// <summary>Periods and tests run from a copy of the whole unit, which is fetched once.</summary>
    public static bool RunsFromLocalData => Read("localRuns", "false") == "true";

    public static string AppVersion { get; } = typeof(Settings).Assembly.GetName().Version!.ToString(3);

    /// <summary>The app's own folder on this computer.</summary>
    public static string DataFolder => Read("data", "");

    public static Language Language => Read("lang", "zh").StartsWith("zh") ? Language.Chinese : Language.English;

    public static string FirstScreen => Read("screen", ScreenSets.SignIn);

    internal static void Use(IConfiguration values) => sValues = values;

    // Never the backend's host by default: the keys are the speech service's, and no backend is to see them.
    static string SpeechHost(string key) => Read(key, "").TrimEnd('/');

    static string Read(string key, string fallback) => sValues[key] is { Length: > 0 } value ? value : fallback;
}
