namespace Tarnwick.Templates;

/// <summary>A passage that offers as many options as it has blanks; of several passages, the first sets that number.</summary>
public sealed class READ_AND_CHOOSE_LONGTEXT : PassagePage
{
    protected override int OptionPlaces => Math.Min(mAnswerMulti[0].Count, MostOptions);

    /// <summary>Here a jump also draws a passage shared by all questions again.</summary>
    protected override bool ShowsQuestionOnJump => true;

    /// <summary>With a passage per question, setting up shows the first one and then tells the driver once more.</summary>
    public override void Setup(UnitPeriodTest data, bool lastpage, bool dontshowerror)
    {
        base.Setup(data, lastpage, dontshowerror);
        if (mShortAnswerStyle)
            updateWrongText();
    }

    public override void setupPage(int page, bool dontstopaudio)
    {
        LogBlanksOf(page);
        base.setupPage(page, dontstopaudio);
    }

    public override void Toggelpress(int toogelnr)
    {
        if (mShortAnswerStyle && mDontShowCorretAnswer && !Blanks.AreAllFilled)
            LogFill(toogelnr, Blanks.mCorrectAnswer[Blanks.mQuestionnumber]);
        base.Toggelpress(toogelnr);
    }

    /// <summary>Only the first question's entry has the picture of a shared passage.</summary>
    protected override ReportCardData.ReportTestData ReportEntry(int question) =>
        mShortAnswerStyle || question == 0 ? base.ReportEntry(question) : base.ReportEntry(question) with { image = null };

    /// <summary>Here an undo sets the passage up again, which tells the driver.</summary>
    protected override void Undone()
    {
        LogBlanksOf(mCurrentpage);
        AnswerChanged();
    }

    protected override void PrepareAnswers()
    {
        base.PrepareAnswers();
        if (!mShortAnswerStyle)
            foreach (var _ in Questions.Skip(MostOptions))
                Log.Debug("READ_AND_CHOOSE_LONGTEXT: toggel out of range");
    }

    void LogBlanksOf(int page)
    {
        if (!mShortAnswerStyle || mAnswerMulti.ElementAtOrDefault(page) is not { } blanks)
            return;
        foreach (var blank in Enumerable.Range(0, blanks.Count))
        {
            Log.Debug($"{blank}: {blanks.IsFilled(blank)} - {blanks.OptionIn(blank)}");
            // Drawing the passage again fills each stored blank once more.
            if (blanks.IsFilled(blank) && mDontShowCorretAnswer)
                LogFill(blanks.OptionIn(blank), blanks.mCorrectAnswer[blank]);
        }
    }

    static void LogFill(int toogelnr, string expected) =>
        Log.Debug($"mDontShowCorretAnswer:{Option.Letters[toogelnr]} : {expected}");
}
