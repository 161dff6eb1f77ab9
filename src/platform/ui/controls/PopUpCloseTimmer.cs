namespace Tarnwick.Platform;

/// <summary>Reveals its child, a popup's close control, some time after the popup has opened.</summary>
public class PopUpCloseTimmer : Controller
{
    double mCurrentTime;

    public double mTimeToEnabel { get; set; } = 8;

    protected override void OnShown()
    {
        Child?.Hide();
        mCurrentTime = Clock.Time + mTimeToEnabel;
    }

    protected override void OnHidden() => Child?.Hide();

    protected override void Update()
    {
        if (Clock.Time > mCurrentTime)
            Child?.Show();
    }
}
