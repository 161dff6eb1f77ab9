namespace Tarnwick.Templates;

/// <summary>The pupil taps every option once, and the letters in that order are the answer. Nothing is marked.</summary>
public abstract class OrderPage : ExercisePage<OrderLayout>
{
    TapOrder[] mOrders = [];

    protected OrderPage() => Body.Options.Picked += toggelPressed;

    public TapOrder CurrentOrder => mOrders[mCurrentpage];

    protected sealed override Action Undo => ResetRemoveLast;

    protected virtual int Columns => 1;

    public override bool IsAnswered(int question) => mOrders[question].IsComplete;

    public override bool IsRight(int question) => mOrders[question].IsRight;

    public void toggelPressed(int toggelnr)
    {
        CurrentOrder.addToggel(toggelnr);
        AnswerChanged();
    }

    public void ResetRemoveLast()
    {
        CurrentOrder.RemoveLast();
        // An undo shows the question anew.
        AnswerChanged(showsQuestion: true);
    }

    protected abstract Option[] ReadOptions(UnitPeriodTestData question);

    /// <summary>The order that each question is judged by.</summary>
    protected virtual IEnumerable<TapOrder> MakeOrders() => Questions.Select(EmptyOrder);

    protected TapOrder EmptyOrder(UnitPeriodTestData question) => new(ReadOptions(question).Length, question.Correctanswer);

    protected override void PrepareAnswers() => mOrders = [.. MakeOrders()];

    protected override void ClearAnswers() => CurrentOrder.Clear();

    protected override void ShowScreen()
    {
        Body.Options.Columns = Columns;
        Body.Options.Show(ReadOptions(CurrentQuestion), mShowsQuestion);
        Body.ShowOrder(CurrentOrder);
    }
}
