namespace Tarnwick.Platform;

/// <summary>A result that is on its way. Yield it from a routine or use <see cref="Then"/>; both run on the UI thread.</summary>
public sealed class Job<T> : Wait
{
    Action? mWhenDone;
    bool mIsDone;

    public override bool IsDone => mIsDone;

    /// <summary>The default value until the job has succeeded.</summary>
    public T? Result { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>Without <paramref name="failed"/>, a failure counts as a fault of the app.</summary>
    public void Then(Action<T> done, Action<Exception>? failed = null)
    {
        void Deliver()
        {
            if (Error is null)
                done(Result!);
            else
                (failed ?? FrameLoop.Current.OnFault)(Error);
        }

        if (mIsDone)
            Deliver();
        else
            mWhenDone += Deliver;
    }

    /// <summary>Ends the job; call it on the UI thread.</summary>
    public void Finish(T? result, Exception? error = null)
    {
        (Result, Error, mIsDone) = (result, error, true);
        var whenDone = mWhenDone;
        mWhenDone = null;
        whenDone?.Invoke();
    }
}
