/*
 * Runs one fade-and-rise routine at a time: each play call stops the routine before it, sets the
 * starting pose at once, then follows the clock frame by frame until 0.4 seconds have passed.
 */
namespace Tarnwick.Shell;

/// <summary>Brings its child in by fading and rising, and takes it out the same way.</summary>
public sealed class PanelAnimation : Controller
{
    const double Seconds = 0.4;
    const double Rise = 120;

    public void PlayIntro()
    {
        this.Show();
        Play(entering: true);
    }

    public void PlayOutro() => Play(entering: false);

    void Play(bool entering)
    {
        StopRoutines();
        IsHitTestVisible = entering;
        Pose(entering ? 0 : 1);
        StartRoutine(Animate(entering));
    }

    IEnumerable<Wait> Animate(bool entering)
    {
        for (var (start, done) = (Clock.Time, 0.0); done < 1;)
        {
            yield return Wait.NextFrame;
            // Capped at 1, so a late frame still lands on the exact end pose. An intro 0.1 seconds
            // in has 0.25 and stands 90 below its place.
            done = Math.Min(1, (Clock.Time - start) / Seconds);
            Pose(entering ? done : 1 - done);
        }
        IsVisible = entering;
    }

    void Pose(double presence) => (Opacity, RenderTransform) = (presence, new TranslateTransform(0, Rise * (1 - presence)));
}
