namespace Tarnwick.Theme;

/// <summary>Blocks the screen while something loads. A short wait shows nothing, so that it does not flicker.</summary>
public partial class LoadingOverlay : Cover
{
    const double UnseenSeconds = 0.2;

    int mHolds;

    public LoadingOverlay() => InitializeComponent();

    protected override bool StaysOnTop => true;

    /// <summary>Keeps it up until every hold has been released.</summary>
    public void Hold()
    {
        mHolds++;
        Open();
    }

    public void Release()
    {
        if (--mHolds == 0)
            Close();
    }

    /// <summary>Keeps it up until the job's handler has run, so that a request which the handler sends can take over.</summary>
    public void HoldFor<T>(Job<T> job, Action<T> done, Action<Exception>? failed = null)
    {
        Hold();
        job.Then(done, failed);
        job.Then(_ => Release(), _ => Release());
    }

    protected override void OnShown() => StartRoutine(Appear());

    IEnumerable<Wait> Appear()
    {
        mVeil.Hide();
        yield return Wait.Seconds(UnseenSeconds);
        mVeil.Show();
    }
}
