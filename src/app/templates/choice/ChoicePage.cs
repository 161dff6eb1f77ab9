namespace Tarnwick.Templates;

/// <summary>A page on which each question takes one pick, which then stays until it is reset.</summary>
public abstract class ChoicePage<TBody> : ExercisePage<TBody> where TBody : Control, new()
{
    /// <summary>The letter that each option stands for.</summary>
    public virtual string[] mABC => Option.Letters;

    protected bool[] mHaveAnswer { get; private set; } = [];

    protected int[] mAnswer { get; private set; } = [];

    /// <summary>The keys, in upper case.</summary>
    protected string[] mCorrectAnswer { get; private set; } = [];

    public override bool IsAnswered(int question) => mHaveAnswer[question];

    public override bool IsRight(int question) => IsAnswered(question) && LetterPicked(question) == mCorrectAnswer[question];

    /// <summary>The index of the option that the key names, or -1.</summary>
    public int RightOption(int question) => Array.IndexOf(mABC, mCorrectAnswer[question]);

    protected string LetterPicked(int question) => mABC.ElementAtOrDefault(mAnswer[question]) ?? "?";

    protected bool IsMarkedWrong(int question) => mDontShowCorretAnswer && IsAnswered(question) && !IsRight(question);

    protected override void PrepareAnswers()
    {
        (mHaveAnswer, mAnswer) = (new bool[Questions.Count], new int[Questions.Count]);
        mCorrectAnswer = [.. Questions.Select(question => question.Correctanswer.ToUpperInvariant())];
    }

    protected override void ClearAnswers()
    {
        foreach (var question in ShownQuestions)
            mHaveAnswer[question] = false;
    }

    protected void Pick(int question, int option)
    {
        (mHaveAnswer[question], mAnswer[question]) = (true, option);
        AnswerChanged();
    }

    protected static Option[] ThreeAnswers(UnitPeriodTestData question) => Option.Lettered(question.Options[..3], ".  ");

    /// <summary>Shows a question's options with its pick. The one that the key names is never held back.</summary>
    protected void ShowOptions(OptionList list, Option[] options, int question)
    {
        var right = RightOption(question);
        var offered = options.Select((option, index) => index == right ? option with { IsOffered = true } : option);
        list.Show([.. offered], mShowsQuestion);
        list.ShowPick(IsAnswered(question) ? mAnswer[question] : null, IsMarkedWrong(question) ? Marking.Wrong : Marking.None);
    }
}
