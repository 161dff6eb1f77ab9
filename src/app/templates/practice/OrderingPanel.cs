namespace Tarnwick.Templates;

/// <summary>
/// One exercise whose answer only grows and is not judged: the pupil compares it with the solution. To start again or
/// to go on, the panel is made anew.
/// </summary>
public abstract class OrderingPanel : PracticePanel
{
    Action<int> mOpenAnew = null!;
    int mRound;

    protected OrderingPanel()
    {
        Frame.mProgress.Show();
        Frame.btnSolution.Show();
        Frame.btnSolution.OnClick(() => Notice.Say(SolutionOf(Exercises[mRound]), "light-bulb"));
        Frame.btnNext.OnClick(() => mOpenAnew(mRound + 1));
    }

    protected abstract OrderingExercise[] Exercises { get; }

    public static void OpenAnew<T>(ScreenSet screens, int round = 0) where T : OrderingPanel, new()
    {
        if (screens.Find<T>() is { } used)
            screens.Children.Remove(used);
        screens.Get<T>().Begin(round, next => OpenAnew<T>(screens, next));
    }

    public override void resetPage() => mOpenAnew(mRound);

    protected abstract void ShowExercise(OrderingExercise exercise);

    protected abstract string SolutionOf(OrderingExercise exercise);

    void Begin(int round, Action<int> openAnew)
    {
        (mRound, mOpenAnew) = (round, openAnew);
        var isLast = round == Exercises.Length - 1;
        (Frame.btnNext.IsVisible, Frame.btnDone.IsVisible) = (!isLast, isLast);
        Frame.mProgress.Value = (round + 1.0) / Exercises.Length;
        ShowExercise(Exercises[round]);
        Open();
    }
}
