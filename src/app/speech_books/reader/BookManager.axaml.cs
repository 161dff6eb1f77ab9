using static Tarnwick.SpeechBooks.TeacherRecommendationManager;

namespace Tarnwick.SpeechBooks;

/// <summary>The picture-book reader: shows a book page by page, to be heard or to be read aloud.</summary>
public partial class BookManager : Sheet
{
    BookJSONData mBookJSONData = new();
    TextBlock? mStarTextFromBtn;
    PageWords mWords = new(new(), null);
    PageAttempt[] mAttempts = [];

    public BookManager()
    {
        InitializeComponent();
        mRecorder = MakeRecorder();
        mPageAudio.Ended += OnNarrationEnded;
        ConnectTimeSlider();
    }

    public enum BookMode { Reading, Talking, Quiz }

    public Ebook mEbook { get; private set; } = new();

    public LoadBookMode mCurrentLoadBookMode { get; private set; }

    public BookMode mCurrentBookMode { get; private set; }

    public Ebook.PageInfo? currentPage { get; private set; }

    public int mReadBookCurrentPageNumber { get; private set; }

    bool IsReading => mCurrentBookMode == BookMode.Reading;

    bool IsOnLastPage => mReadBookCurrentPageNumber == mEbook.Pages.Length - 1;

    /// <param name="starText">The shelf's label for this book, which follows a new best score.</param>
    public void SetEbook(Ebook book, TextBlock? starText)
    {
        mStarTextFromBtn = starText;
        BackBtnFromReadBookNEW();
        (mEbook, currentPage, mAttempts, mTotalScore) = (book, null, [], 0);
    }

    public void StartTalking(LoadBookMode mode, BookJSONData record, string header, IPupilReading? reportRow = null)
    {
        (mCurrentLoadBookMode, mBookJSONData, mCurrentLearningReportPictureBookListBtn) = (mode, record, reportRow);
        mScoreBookGradeAndUnitHeaderText.Text = header;
        mScoreBookGradeAndUnitHeaderText.IsVisible = mode == LoadBookMode.NORMAL && header != "";
        SetupReport();
        Open();
        if (!IsReport)
            mRecorder.Connect();
        TalkAgain();
    }

    public void StartReading() => StartFromFirstPage(BookMode.Reading, mReadingToggle);

    public void SetupPage(Ebook.PageInfo page)
    {
        Log.Debug($"SetupPage {page.PageNr}");
        Interrupt();
        mReadComplete.Hide();
        currentPage = page;
        mWords = new PageWords(page, mEbook.UnitWords);
        mWords.fixsyncText();
        SetUnitText();
        mReadBookPageImage.Picture = Ebook.Shown(page.PageImage);
        mPageAudio.Clip = page.PageAudio;
        if (!IsReading)
            SetupTalkingPage();
        ShowNavigation();
        StartPlayingAudio();
    }

    public void PageNext() => TurnTo(mReadBookCurrentPageNumber + 1);

    public void PagePrevious() => TurnTo(mReadBookCurrentPageNumber - 1);

    public void SetUnitText() => mReadBookImageText.Markup = mWords.WithUnitWords();

    public void BackBtnFromReadBook()
    {
        Interrupt();
        mReadPanel.Hide();
        Cleanup();
    }

    public void BackBtnFromReadBookNEW() => BackBtnFromReadBook();

    /// <summary>The attempts stay, to be sent to the teacher, until the next page that is read aloud starts new ones.</summary>
    public void Cleanup() => mTalkImages.Children.Clear();

    /// <summary>The shelf, the home panel or the teacher's report is still there beneath the reader.</summary>
    public void returntoMenu()
    {
        BackBtnFromReadBook();
        Close();
    }

    public string getbooknameSafeName() => BookNames.Safe(mEbook.Bookname);

    // The token is asked for once the reader is up, also for a teacher's playback, which records nothing.
    protected override void Start()
    {
        if (mRecorder._asr.tokenFetchStatus == Base.TokenFetchStatus.NotFetched)
            mRecorder.Connect(quietly: IsReport);
    }

    protected override void OnHidden() => Interrupt();

    void TalkAgain() => StartFromFirstPage(BookMode.Talking, mTalkingToggle);

    void StartFromFirstPage(BookMode mode, Toggle modeToggle)
    {
        (mCurrentBookMode, mReadBookCurrentPageNumber) = (mode, 0);
        modeToggle.SetSilently(true);
        mTalkImages.IsVisible = mTalkingButtons.IsVisible = mTalkingFooter.IsVisible = !IsReading;
        mReadBookPageSlider.IsVisible = mReadingButtons.IsVisible = mReadingFooter.IsVisible = IsReading;
        mTopBar.Title = IsReport ? Loc.Text("绘本朗读") : mEbook.Bookname;
        mQuizButton.IsVisible = mEbook.Quizs.Length > 0;
        mScorePanel.mSendAudioToTeacherButton.IsEnabled = true;
        mScorePanel.Close();
        mReadPanel.Show();
        SetupPage(mEbook.Pages[0]);
    }

    void TurnTo(int pageNumber)
    {
        mReadComplete.Hide();
        mResult.Hide();
        if (pageNumber < 0 || pageNumber >= mEbook.Pages.Length)
        {
            // Even where there is no page to go to, a press drops the recognition that is under way.
            if (mRecorder.Step == SpeechStep.Recognising)
                mRecorder.Cancel();
            return;
        }
        mReadBookCurrentPageNumber = pageNumber;
        SetupPage(mEbook.Pages[pageNumber]);
    }

    void ShowNavigation()
    {
        var isFirst = mReadBookCurrentPageNumber == 0;
        mReadBookICurrentPageText.Text = $@"{mReadBookCurrentPageNumber + 1}\{mEbook.Pages.Length}";
        mReadBookPageSlider.Value = (mReadBookCurrentPageNumber + 1.0) / mEbook.Pages.Length;
        mPreviousButton.IsVisible = !isFirst;
        mNextButton.IsVisible = isFirst || !IsOnLastPage;
        mSubmiteBtn.IsVisible = !isFirst && MaySubmit;
    }

    /// <summary>Ends whatever is under way on the page: the narration, a page turn, a recording or its recognition.</summary>
    void Interrupt()
    {
        mRecorder.Cancel();
        StopPlayingAudio();
    }
}
