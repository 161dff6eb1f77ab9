namespace Tarnwick.Platform;

/// <summary>What one start of the app was given: the extras "appToken" and "userType", and a link.</summary>
public sealed record LaunchRequest(string? AppToken = null, string? UserType = null, string? Link = null)
{
    /// <summary>The token and the link sign a user in, so they stay out of any log.</summary>
    public override string ToString() => nameof(LaunchRequest);
}

/// <summary>How the app was started and whether it is in the background. The desktop feeds it, on the UI thread.</summary>
public sealed class Launch
{
    Action<string>? mLinkOpened;
    string? mUnheardLink;

    public string? AppToken { get; private set; }

    public string? UserType { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>True when the app goes to the background, false when it returns.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>A link that comes while nobody listens waits for the first listener.</summary>
    public event Action<string> LinkOpened
    {
        add
        {
            mLinkOpened += value;
            if (mUnheardLink is not null)
                FrameLoop.Current.Post(DeliverLink);
        }
        remove => mLinkOpened -= value;
    }

    /// <summary>Takes the first launch or a later one. A later one counts as a return from the background.</summary>
    public void Receive(LaunchRequest request)
    {
        (AppToken, UserType, IsPaused) = (request.AppToken, request.UserType, false);
        mUnheardLink = request.Link ?? mUnheardLink;
        PauseChanged?.Invoke(false);
        DeliverLink();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    void DeliverLink()
    {
        if (mUnheardLink is not { } link || mLinkOpened is null)
            return;
        mUnheardLink = null;
        mLinkOpened(link);
    }
}
