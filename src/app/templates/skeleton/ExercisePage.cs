namespace Tarnwick.Templates;

/// <summary>
/// The skeleton of every exercise page: paging, screenshots, reports and the talk with the driver. A template keeps
/// its answers, draws the screen from them, and calls <see cref="AnswerChanged"/> when the pupil has changed one.
/// </summary>
public abstract partial class ExercisePage : Controller, ITraningAndTest
{
    /// <summary>As <see cref="QuestionsPerScreen"/>: all questions share one screen.</summary>
    protected const int WholePage = short.MaxValue;

    readonly UnitPeriod.Questiontype? mShownAs;

    protected ExercisePage(Control body)
    {
        Child = Frame;
        Frame.mBodyArea.Child = body;
        Frame.mPrevBtn.OnClick(BackBtn);
        Frame.mNextBtn.OnClick(NextPage);
        Frame.mSubmitBtn.OnClick(NextPage);
        Frame.mResetBtn.OnClick(Reset);
        Frame.mUndoBtn.OnClick(() => Undo?.Invoke());
    }

    public PageFrame Frame { get; } = new();

    public UnitPeriodTest mTestData { get; private set; } = new();

    /// <summary>The type whose layout the page takes: that of its questions, unless the template table names another.</summary>
    public UnitPeriod.Questiontype mQuestiontype { get => mShownAs ?? mTestData.questiontype; init => mShownAs = value; }

    /// <summary>The index of the first question on the screen.</summary>
    public int mCurrentpage { get; private set; }

    public bool mLastPage { get; private set; }

    /// <summary>False until <see cref="Setup"/> has run to its end.</summary>
    protected bool mIsSetUp { get; private set; }

    /// <summary>Despite its name, true means that wrong answers are marked.</summary>
    public bool mDontShowCorretAnswer { get; private set; }

    public IReadOnlyList<UnitPeriodTestData> Questions => mTestData.unitPeriodTestData;

    public UnitPeriodTestData CurrentQuestion => Questions[mCurrentpage];

    /// <summary>The indices of the questions on the screen.</summary>
    public IEnumerable<int> ShownQuestions =>
        Enumerable.Range(mCurrentpage, Math.Min(QuestionsPerScreen, Questions.Count - mCurrentpage));

    protected QualityTrainingManager mQualityTrainingManager => Screens.Get<QualityTrainingManager>();

    /// <summary>1, 2 or <see cref="WholePage"/>.</summary>
    protected virtual int QuestionsPerScreen => 1;

    /// <summary>Whether the recording of <see cref="CurrentQuestion"/> plays, with a replay button.</summary>
    protected virtual bool PlaysAudio => false;

    /// <summary>What the undo button does; a page without one has no such button.</summary>
    protected virtual Action? Undo => null;

    protected virtual string Explanation => string.Join("\n\n", ShownQuestions.Select(index => Questions[index].TagWrong));

    /// <summary>False where the driver's reset, which follows at once, shows the first question.</summary>
    protected virtual bool SetupShowsFirstQuestion => true;

    bool IsOnLastScreen => mCurrentpage + QuestionsPerScreen >= Questions.Count;

    /// <summary>True while a question is shown, as against drawn again after an answer, which asks for no picture.</summary>
    protected bool mShowsQuestion { get; private set; }

    public virtual void Setup(UnitPeriodTest data, bool lastpage, bool dontshowerror)
    {
        mIsSetUp = false;
        (mTestData, mLastPage, mDontShowCorretAnswer, mCurrentpage) = (data, lastpage, dontshowerror, 0);
        mReportCardImages = new string?[Questions.Count];
        Frame.mHeaderText.Text = data.Question_type;
        PrepareAnswers();
        Frame.mUndoBtn.IsVisible = Undo is not null;
        // Each question asks for its own pictures: nothing tracks a fetch under way, so a shared picture is asked for twice.
        foreach (var picture in Enumerable.Range(0, Questions.Count).SelectMany(PicturesOf).Where(name => PreloadsEmptyNames || name != ""))
            mQualityTrainingManager.preLoadSprite(picture);
        if (SetupShowsFirstQuestion)
            setupPage(0);
        mIsSetUp = true;
    }

    public void setupPage(int page) => setupPage(page, dontstopaudio: false);

    public virtual void setupPage(int page, bool dontstopaudio) => ShowQuestion(page, dontstopaudio);

    /// <summary>Starting over shows the same question again, without setting it up anew.</summary>
    public virtual void Reset()
    {
        ClearAnswers();
        ShowQuestion(mCurrentpage, dontstopaudio: true);
    }

    void ShowQuestion(int page, bool dontstopaudio)
    {
        mCurrentpage = QuestionsPerScreen == WholePage ? 0 : Math.Clamp(page, 0, Questions.Count - 1);
        Frame.mSubmitBtn.IsVisible = mLastPage && IsOnLastScreen;
        Frame.mNextBtn.IsVisible = !Frame.mSubmitBtn.IsVisible;
        Frame.mReplay.IsVisible = PlaysAudio && CurrentQuestion.Audioaddress != "";
        Frame.mScroll.ScrollToTop();
        Draw(showsQuestion: true);
        updateWrongText(dontstopaudio);
    }

    public virtual void NextPage() => CaptureThen(GoOn);

    public virtual void PreviousPage()
    {
        if (mCurrentpage == 0)
            mQualityTrainingManager.PreviousPageTest();
        else
            setupPage(mCurrentpage - QuestionsPerScreen);
    }

    public virtual void BackBtn() => PreviousPage();

    public virtual void updateWrongText() => updateWrongText(dontpauseauduio: false);

    public virtual void updateWrongText(bool dontpauseauduio)
    {
        ReportToDriver();
        if (PlaysAudio)
            mQualityTrainingManager.settAudioUrl(CurrentQuestion.Audioaddress, dontpauseauduio);
    }

    /// <summary>Makes the empty answer state for <see cref="Questions"/>.</summary>
    protected abstract void PrepareAnswers();

    /// <summary>Clears the answers of <see cref="ShownQuestions"/>.</summary>
    protected abstract void ClearAnswers();

    /// <summary>Draws <see cref="ShownQuestions"/> with their answers as they stand.</summary>
    protected abstract void ShowScreen();

    /// <summary>The names of a question's pictures, to be fetched ahead.</summary>
    protected virtual IEnumerable<string> PicturesOf(int question) => [];

    /// <summary>Whether an empty name from <see cref="PicturesOf"/> goes to the driver too, which logs it.</summary>
    protected virtual bool PreloadsEmptyNames => false;

    protected virtual void ReportToDriver() =>
        mQualityTrainingManager.settWrongListText(Explanation, wrongTextAnswerCorret(), wrongTextHaveAnswer(), CurrentQuestion);

    /// <summary>Draws the screen again and tells the driver, leaving the recording alone.</summary>
    protected void AnswerChanged() => AnswerChanged(showsQuestion: false);

    /// <param name="showsQuestion">Whether the question is shown anew, pictures and all.</param>
    protected void AnswerChanged(bool showsQuestion)
    {
        Draw(showsQuestion);
        updateWrongText(dontpauseauduio: true);
    }

    void Draw(bool showsQuestion)
    {
        mShowsQuestion = showsQuestion;
        ShowScreen();
        mShowsQuestion = false;
    }

    /// <summary>
    /// Shows a picture of the content store, and never the one that the box held before. Drawing the same question again
    /// leaves the box alone, so a picture on its way is not asked for twice.
    /// </summary>
    protected void ShowPicture(string name, PictureBox box)
    {
        if (mShowsQuestion)
            mQualityTrainingManager.ReplacePicture(name, box);
    }

    void GoOn()
    {
        if (!IsOnLastScreen)
            setupPage(mCurrentpage + QuestionsPerScreen);
        else if (mLastPage)
            mQualityTrainingManager.SubmiteTest();
        else
            mQualityTrainingManager.NextPageTest();
    }
}

/// <summary>An exercise page whose body is the layout <typeparamref name="TBody"/>.</summary>
public abstract class ExercisePage<TBody>() : ExercisePage(new TBody()) where TBody : Control, new()
{
    public TBody Body => (TBody)Frame.mBodyArea.Child!;
}
