namespace Tarnwick.Templates;

/// <summary>
/// A text whose blanks the pupil fills in order by tapping lettered options. Either each question is a text of its own, with a
/// blank for each letter of its key, or all questions share the first one's text and have one blank each.
/// </summary>
public abstract class BlankFillPage : ExercisePage<BlankLayout>
{
    protected const int MostOptions = 7;

    protected BlankFillPage() => Body.Options.Picked += Toggelpress;

    /// <summary>The blanks on the screen.</summary>
    public Blanks Blanks => mAnswerMulti[mCurrentpage];

    /// <summary>The blanks of each text of the page, with their fills.</summary>
    protected Blanks[] mAnswerMulti { get; private set; } = [];

    /// <summary>Each question is a text of its own.</summary>
    protected virtual bool mShortAnswerStyle => Questions[0].Correctanswer.Length >= 2;

    /// <summary>How many options the template has places for.</summary>
    protected virtual int OptionPlaces => MostOptions;

    protected sealed override int QuestionsPerScreen => mShortAnswerStyle ? 1 : WholePage;

    /// <summary>A text is one exercise: where all questions share it, the first one explains it.</summary>
    protected override string Explanation => CurrentQuestion.TagWrong;

    public override bool IsAnswered(int question) =>
        mShortAnswerStyle ? mAnswerMulti[question].AreAllFilled : Blanks.IsFilled(question);

    public override bool IsRight(int question) =>
        mShortAnswerStyle ? mAnswerMulti[question].AreAllRight : Blanks.IsRight(question);

    public virtual void Toggelpress(int toogelnr)
    {
        Blanks.Fill(toogelnr);
        AnswerChanged();
    }

    /// <summary>Draws all that stands above the options.</summary>
    protected abstract void ShowText();

    protected virtual Blanks BlanksOf(string key) => Blanks.OnePerLetter(key);

    /// <summary>An option is spent once it is used, unless the blanks cannot be filled without using one twice.</summary>
    protected virtual bool IsSpent(int option) =>
        Blanks.Uses(option) && Blanks.mCorrectAnswer.Distinct().Count() == Blanks.Count
        && Body.Options.Offered.Count >= Blanks.Count;

    protected override void PrepareAnswers()
    {
        var keys = Questions.Select(question => question.Correctanswer);
        mAnswerMulti = mShortAnswerStyle ? [.. keys.Select(BlanksOf)] : [new Blanks(keys)];
    }

    protected override void ClearAnswers() => Blanks.Clear();

    protected override void ShowScreen()
    {
        ShowText();
        Body.Options.Show(OptionsOnScreen(), mShowsQuestion);
        Body.Options.Columns = Body.Options.HasShortLabels ? 2 : 1;
        // Only the blanks are marked.
        foreach (var (option, toggle) in Body.Options.mToggels.Index())
            toggle.ShowState(Blanks.Uses(option), locked: Blanks.AreAllFilled || IsSpent(option));
    }

    protected void ShowWithBlanks(string text, RichText label) => label.Markup = Blanks.trimtext(text, mDontShowCorretAnswer);

    // The places reach at least as far as the key does, or a short page could not be got right.
    Option[] OptionsOnScreen()
    {
        var (texts, needed) = (CurrentQuestion.Options, Blanks.RightOptions);
        var options = Option.Lettered(texts.Take(Math.Max(OptionPlaces, needed.Max() + 1)));
        // A place without a text would be an empty box that fills a blank with nothing.
        return [.. options.Select((option, index) => option with { IsOffered = texts[index] != "" || needed.Contains(index) })];
    }
}
