namespace Tarnwick.Tests;

/// <summary>What the app makes of a request's reply, which decides what a fault must lead to.</summary>
public enum RequestKind
{
    /// <summary>Fetches what the user asked to see. The word null means that there is nothing.</summary>
    Load,

    /// <summary>Changes something or is a form's question. The word null or an empty body is a failure.</summary>
    Write,

    /// <summary>Nobody waits for it, so nobody is told when it fails.</summary>
    Background,
}

/// <summary>A kind of request: the end of its path, and "?type=VALUE" where one path serves several purposes.</summary>
public sealed record Sent(string Route, RequestKind Kind)
{
    /// <summary>Its failure is only logged: the screen stays as it was.</summary>
    public bool IsQuiet { get; init; }

    public bool IsMedia => Route.StartsWith('.');

    public bool Matches(HttpRequest request) => Matches(request.Url);

    public bool Matches(string url)
    {
        var (address, parts) = (new Uri(url), Route.Split("?type="));
        return address.AbsolutePath.EndsWith((IsMedia ? "" : "/") + parts[0])
            && (parts is not [_, var type] || System.Web.HttpUtility.ParseQueryString(address.Query)["type"] == type);
    }
}

/// <summary>
/// One thing that a user does, from the main menu and back to it. A step that names requests also runs alone on the
/// seeded data, so it may not rely on the steps before it.
/// </summary>
public sealed record Step(string Name, params Sent[] Requests)
{
    /// <summary>It starts on the sign-in screen.</summary>
    public bool IsSignedOut { get; init; }

    /// <summary>Goes there and fills in the form.</summary>
    public Action<AppDriver> Prepare { get; init; } = _ => { };

    /// <summary>The taps that send the requests. They must not count on an answer.</summary>
    public required Action<AppDriver> Send { get; init; }

    /// <summary>How a user tries again where the screen offers no retry button, if not as the first time.</summary>
    public Action<AppDriver>? Resend { get; init; }

    /// <summary>Whether the screen shows success.</summary>
    public required Func<AppDriver, bool> HasWorked { get; init; }

    /// <summary>What else there is to do there.</summary>
    public Action<AppDriver> Finish { get; init; } = _ => { };
}
