namespace Tarnwick.Shell;

/// <summary>A request being set up. Logging, secrets and what a failure does are settled here, once.</summary>
public sealed class Request(HttpRequest http)
{
    string? mUrlLabel = "urlstring: ";
    string mStep = "";
    string? mDoneLead;
    string? mErrorLead;
    LoadingOverlay? mOverlay;
    Func<bool>? mIsWanted;
    Action? mUndo;
    bool mIsWrite;
    bool mSaysFailure;
    bool mErrorIsError;
    bool mDoneIsDebug;
    bool mDoneIsUnlogged;

    public Request Cached() => With(() => http.UseCache = true);

    public Request AsPicture() => With(() => http.WantsPicture = true);

    public Request AsHead() => With(() => http.Method = HttpMethod.Head);

    /// <summary>
    /// The word null, which says that the backend found nothing to change, makes it fail, and so does an empty body or
    /// one that is no JSON, which confirm nothing.
    /// </summary>
    public Request AsWrite() => With(() => mIsWrite = true);

    public Request WithPriority(int priority) => With(() => http.Priority = priority);

    public Request WithTag(object? tag) => With(() => http.Tag = tag);

    public Request WithHeader(string name, string value) => With(() => http.Headers[name] = value);

    public Request WithProgress(Action<long, long> progress) => With(() => http.Progress = progress);

    /// <summary>
    /// The words before the URL in the log (null for no URL line), and the step's name that leads the lines about its end.
    /// </summary>
    public Request LoggedAs(string? urlLabel, string step = "") =>
        With(() => (mUrlLabel, mStep) = (urlLabel, step == "" ? "" : step + " "));

    /// <summary>The words that open the lines of a success and of an error, for steps whose lines read otherwise.</summary>
    public Request EndsLoggedAs(string? done = null, string? error = null) =>
        With(() => (mDoneLead, mErrorLead) = (done ?? mDoneLead, error ?? mErrorLead));

    /// <summary>Names the step in the line of a success alone; its other ends read as in any request.</summary>
    public Request NamingStepOnSuccess(string step) => EndsLoggedAs(done: SuccessLead(step + " "));

    /// <summary>Logs an error end at the error level, for the picture downloads, rather than as information.</summary>
    public Request ErrorsLoggedAsErrors() => With(() => mErrorIsError = true);

    /// <summary>Logs a success as a debug line, for steps that the debug switch of their screen governs.</summary>
    public Request SuccessLoggedAsDebug() => With(() => mDoneIsDebug = true);

    /// <summary>Writes no line of its own for a success, for steps whose handler writes the line in its own words.</summary>
    public Request SuccessUnlogged() => With(() => mDoneIsUnlogged = true);

    /// <summary>Shows the network message if it fails.</summary>
    public Request SayingFailure() => With(() => mSaysFailure = true);

    /// <summary>Keeps the overlay up until it ends, and shows the network message if it fails.</summary>
    public Request Behind(LoadingOverlay overlay) => SayingFailure().Holding(overlay);

    /// <summary>Keeps the overlay up until it ends, for a sender that has its own words for a failure.</summary>
    public Request Holding(LoadingOverlay? overlay) => With(() => mOverlay = overlay);

    /// <summary>Takes back, if it fails, what was shown ahead of its success.</summary>
    public Request UndoneBy(Action undo) => With(() => mUndo = undo);

    /// <summary>Drops its end, good or bad, if the test no longer holds by then.</summary>
    public Request While(Func<bool> isWanted) => With(() => mIsWanted = isWanted);

    /// <param name="done">Gets a reply with a success status. If it finds the reply unreadable, the request has failed.</param>
    /// <param name="failed">Gets every other end: no connection, a time-out, an HTTP error status, an unreadable reply.</param>
    /// <param name="always">Runs before either of them, so that they can start the next request.</param>
    public void Send(Action<Reply>? done = null, Action<HttpReply>? failed = null, Action? always = null)
    {
        var sender = Stage.Current.Screens;
        if (mUrlLabel is not null)
            Log.Debug(mUrlLabel + Secrets.Mask(http.Url));
        mOverlay?.Hold();
        Http.Current.Send(http, reply =>
        {
            LogEnd(reply);
            if (!sender.IsActive)
                return;
            mOverlay?.Release();
            if (mIsWanted?.Invoke() == false)
                return;
            always?.Invoke();
            if (reply.IsSuccess && TryHandle(done, reply))
                return;
            mUndo?.Invoke();
            if (mSaysFailure)
                Notice.SayNetworkError();
            failed?.Invoke(reply);
        });
    }

    /// <summary>Sends it for a routine to wait on. The result is null if it failed.</summary>
    public Job<T> Fetch<T>(Func<Reply, T> read) where T : class
    {
        var job = new Job<T>();
        Send(reply => job.Finish(read(reply)),
            failed: reply => job.Finish(null, reply.Error ?? new IOException($"{reply.State} {reply.StatusCode}")));
        return job;
    }

    Request With(Action change)
    {
        change();
        return this;
    }

    bool TryHandle(Action<Reply>? done, HttpReply reply)
    {
        try
        {
            // A proxy or a network's sign-in page answers with status 200, though the backend never saw the request.
            if (reply.IsWebPage)
                throw new UnreadableReplyException("the backend's");
            // Half of a new post's id would name another post.
            if (reply.IsCutShort)
                throw new UnreadableReplyException("complete");
            var answer = new Reply(reply, http.Url);
            if (mIsWrite && (answer.IsNull || !answer.IsJson))
                throw new UnreadableReplyException("a confirmation");
            done?.Invoke(answer);
            return true;
        }
        catch (UnreadableReplyException unreadable)
        {
            Log.Warning(mStep + unreadable.Message);
            return false;
        }
    }

    void LogEnd(HttpReply reply)
    {
        switch (reply.State)
        {
            case RequestState.Finished when reply.IsSuccess && mDoneIsUnlogged:
                break;
            case RequestState.Finished when reply.IsSuccess:
                Action<string> done = mDoneIsDebug ? Log.Debug : Log.Info;
                done((mDoneLead ?? SuccessLead(mStep)) + Secrets.Loggable(http.Url, reply));
                break;
            case RequestState.Finished:
                Log.Warning($"{mStep}Request finished Successfully, but the server sent an error. " +
                    $"Status Code: {reply.StatusCode}-{reply.StatusMessage} Message: {Secrets.Loggable(http.Url, reply)}");
                break;
            case RequestState.Error:
                Action<string> error = mErrorIsError ? Log.Error : Log.Info;
                error((mErrorLead ?? mStep + "Request ") + ErrorDetail(reply));
                break;
            case RequestState.Aborted:
                Log.Warning(mStep + ErrorLine(reply));
                break;
            case RequestState.ConnectionTimedOut or RequestState.TimedOut:
                Log.Error(mStep + ErrorLine(reply));
                break;
        }
    }

    /// <summary>Why a request did not finish.</summary>
    public static string ErrorLine(HttpReply reply) => reply.State switch
    {
        RequestState.Aborted => "Request Aborted!",
        RequestState.ConnectionTimedOut => "Connection Timed Out!",
        RequestState.TimedOut => "Processing the request Timed Out!",
        _ => "Request " + ErrorDetail(reply),
    };

    static string SuccessLead(string step) => $"{step}Request Finished Successfully!\n";

    static string ErrorDetail(HttpReply reply) => "Finished with Error! "
        + (reply.Error is { } error ? Secrets.Mask($"{error.Message}\n{error.StackTrace}") : "No Exception");
}
