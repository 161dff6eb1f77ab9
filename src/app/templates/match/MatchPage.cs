namespace Tarnwick.Templates;

/// <summary>A number to be joined: what it shows, its letter, and the question that it belongs to.</summary>
public sealed record MatchItem(Option Face, string Key, int Question);

/// <summary>All questions on one screen, joined to their options by lines. Each is right only if the whole page is.</summary>
public abstract class MatchPage : ExercisePage<MatchBoard>
{
    protected const int MostLetters = 5;

    const double SecondsBetweenReports = 0.5;

    /// <summary>The letter that each number expects.</summary>
    string[] mCorrrectanswer = [];

    /// <summary>False when a row got no number, which leaves the page never complete.</summary>
    bool mEveryRowHasNumber;

    protected MatchPage()
    {
        Body.Judge = MarkingOf;
        Body.LineDrawn += AnswerChanged;
    }

    public MatchItem[] Items { get; private set; } = [];

    protected sealed override int QuestionsPerScreen => WholePage;

    protected sealed override Action Undo => RestBackOneStep;

    IEnumerable<int> Numbers => Enumerable.Range(0, Items.Length);

    public override bool IsAnswered(int question) => mEveryRowHasNumber && Body.Lines.currentline == Items.Length;

    public override bool IsRight(int question) => mEveryRowHasNumber && Numbers.All(IsJoinedRight);

    /// <summary>The page is one screen, so a jump to one of its questions changes nothing and tells the driver nothing.</summary>
    public override void setupPage(int page, bool dontstopaudio)
    {
        if (!mIsSetUp)
            base.setupPage(page, dontstopaudio);
    }

    public virtual void RestBackOneStep()
    {
        Body.Lines.RestBackOneStep();
        AnswerChanged();
    }

    /// <summary>On the report card the page is one question.</summary>
    public override ReportCardData GetReportData(bool wrongbook) =>
        wrongbook ? GetReportDataWrongBook() : new(mTestData, [ReportEntry(0) with { unitPeriodTestData = Summary() }]);

    public ReportCardData GetReportDataWrongBook() => base.GetReportData(wrongbook: true);

    /// <summary>The lettered options, which the first question holds for all.</summary>
    protected abstract Option[] ReadLetters(UnitPeriodTestData first);

    /// <summary>A row for each number on the board; a row beyond them gets none.</summary>
    protected virtual IEnumerable<MatchItem> ReadItems() => Questions.Take(MostLetters).Select((question, index) =>
        new MatchItem(FaceOf(question, number: index + 1), question.Correctanswer, index));

    /// <summary>The row's text beside its number.</summary>
    protected virtual Option FaceOf(UnitPeriodTestData row, int number) => Option.Text(row.Question) with { Badge = $"{number}" };

    /// <summary>How many of the first letters ask for their picture even when hidden; an empty name then only writes its line.</summary>
    protected virtual int LettersAlwaysAskedFor => 0;

    /// <summary>Whether a row without a number keeps the page from being complete.</summary>
    protected virtual bool RowsNeedNumbers => true;

    /// <summary>A key as it is compared with the letters.</summary>
    protected virtual string ExpectedLetter(string key) => key.ToUpperInvariant();

    /// <summary>A letter for each number; and on a short page also those further down that a key names.</summary>
    protected virtual bool IsOffered(int letter) => letter < Items.Length || mCorrrectanswer.Contains(Option.Letters[letter]);

    protected override void PrepareAnswers()
    {
        Items = [.. ReadItems()];
        mEveryRowHasNumber = !RowsNeedNumbers || Enumerable.Range(0, Questions.Count).All(row => Items.Any(item => item.Question == row));
        mCorrrectanswer = [.. Items.Select(item => ExpectedLetter(item.Key))];
        var letters = ReadLetters(Questions[0]).Select((letter, index) => letter with { IsOffered = IsOffered(index) });
        Body.Lay([.. Items.Select(item => item.Face)], [.. letters]);
        // The board leaves out a hidden letter without a name; the driver still hears of it.
        foreach (var (letter, toggle) in Body.mToggleChar.Take(LettersAlwaysAskedFor).Index())
            if (!toggle.IsVisible && Questions[0].Options[letter] == "")
                mQualityTrainingManager.getSpriteURL("", toggle.mImage);
    }

    protected override void ClearAnswers() => Body.Lines.Reset();

    protected override void ShowScreen() => Body.ShowLines();

    protected override void ReportToDriver() => StartRoutine(waiter());

    // Each row in turn, judged by the whole page; the side bar ends on the last row.
    IEnumerable<Wait> waiter()
    {
        foreach (var question in Questions)
        {
            mQualityTrainingManager.settWrongListText(question.TagWrong, allAnswerCorret(), allhaveAnswer(), question);
            yield return Wait.Seconds(SecondsBetweenReports);
            // A report would close the explanation that the pupil is reading.
            yield return Wait.Until(() => !mQualityTrainingManager.mAnalysSidebar.IsVisible);
        }
    }

    bool IsJoinedRight(int number) => Body.Lines.LetterOf(number) == mCorrrectanswer[number];

    // The summary takes a key in either case, also where the page itself does not.
    bool IsJoinedAsKeyed(int number) => Body.Lines.LetterOf(number) == Items[number].Key.ToUpperInvariant();

    Marking MarkingOf(int number, int letter) =>
        !mDontShowCorretAnswer ? Marking.None : Option.Letters[letter] == mCorrrectanswer[number] ? Marking.Right : Marking.Wrong;

    /// <summary>The points of the questions that are right; the letters and explanations of those that were missed.</summary>
    UnitPeriodTestData Summary()
    {
        var missed = Numbers.Where(number => !IsJoinedAsKeyed(number)).ToList();
        var missedQuestions = missed.Select(number => Items[number].Question).Distinct().ToList();
        return Questions[0] with
        {
            Score = Items.Select(item => item.Question).Except(missedQuestions).Sum(question => Questions[question].Score),
            Correctanswer = string.Concat(missed.Select(number => $"\"{number + 1} - {Items[number].Key}\" ")),
            TagWrong = string.Concat(missedQuestions.Select(question => Questions[question].TagWrong + "\n")),
        };
    }
}
