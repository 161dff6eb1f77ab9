/*
 * Shows one reading as a row and, on a tap, gathers the recording of every page before StartEbook
 * receives the row. btnPress opens the reader at once if all pages are there, or else starts a
 * round of downloads, one for each page, without waiting for one before the next. Each clip is
 * stored at its page's index, and the one that completes the set opens the reader. mFetch tells
 * the current round from older ones, and the first failure ends the round for all its pages.
 */
using static Tarnwick.Classes.StudentsLearningReportManager;

namespace Tarnwick.Classes;

/// <summary>One reading of a picture book. A tap fetches the pupil's recordings and hands them to the reader.</summary>
public partial class LearningReportPictureBookListBtn : Button, IPupilReading
{
    const string SamplePupilName = "Tom";

    readonly StudentsLearningReportManager mStudentsLearningReportManager;
    readonly Latest mFetch = new();
    /// <summary>
    /// One flag for each page, set once its clip is stored. Its length, fixed in Init, is also the
    /// number of pages to download.
    /// </summary>
    bool[] mBookPageAudioClipDownlaode = [];

    internal LearningReportPictureBookListBtn(StudentsLearningReportManager report)
    {
        mStudentsLearningReportManager = report;
        InitializeComponent();
    }

    public TeacherRecommendationManager.BookJSONData mBookJSONData { get; private set; } = new();

    public StudentBookInfoJson mStudentBookInfoJson { get; private set; } = new();

    public StudentBookWrongInfoForTeacherJson[] mStudentBookWrongInfoForTeacherJson { get; private set; } = [];

    public ProfileData.ProfileJSONData mProfileJSONData { get; private set; } = new();

    /// <summary>In the order of the pages; complete by the time the reader gets the row.</summary>
    public AudioClip[] mBookPageAudioClip { get; private set; } = [];

    string IPupilReading.PupilName => mProfileJSONData.name;

    /// <summary>
    /// Pairs pages and clips by position and stops at the shorter list, so before the first
    /// download there are no pages to read.
    /// </summary>
    IReadOnlyList<ReadPage> IPupilReading.ReadPages =>
    [
        .. mStudentBookWrongInfoForTeacherJson.Zip(
            mBookPageAudioClip, (page, clip) => new ReadPage(clip, page.star_progress, page.percent_correct, page.text)),
    ];

    protected override Type StyleKeyOverride => typeof(Button);

    LoadingOverlay Overlay => mStudentsLearningReportManager.mLoadingscreenCoverAll;

    /// <summary>
    /// Needs at least one page, because the star total and the date are taken from the first.
    /// </summary>
    public LearningReportPictureBookListBtn Init(int number, TeacherRecommendationManager.BookJSONData book,
        StudentBookInfoJson record, StudentBookWrongInfoForTeacherJson[] pages, ProfileData.ProfileJSONData? pupil)
    {
        mProfileJSONData = pupil ?? new() { name = SamplePupilName };
        (mBookJSONData, mStudentBookInfoJson, mStudentBookWrongInfoForTeacherJson) = (book, record, pages);
        (mNrText.Text, mBookNameText.Text) = ($"{number}", book.name);
        (mNrStarText.Text, mDateText.Text) = ($"{pages[0].star_total}", pages[0].time);
        mBookPageAudioClipDownlaode = new bool[pages.Length];
        return this;
    }

    public void btnPress()
    {
        if (allAudioPageDownlaoded())
            AudioDownlaodeComplited();
        else
            startdownloadingAllAudio();
    }

    /// <summary>
    /// True when no flag is false: true, false, true is incomplete, and a set without flags counts
    /// as complete.
    /// </summary>
    public bool allAudioPageDownlaoded() => !mBookPageAudioClipDownlaode.Contains(false);

    void startdownloadingAllAudio()
    {
        // Comes before the downloads, which take their check from the round that is current when
        // they start. Answers to an earlier tap are then ignored.
        mFetch.Begin();
        mBookPageAudioClip = new AudioClip[mBookPageAudioClipDownlaode.Length];
        // The new array has dropped the old clips, so flags left from a failed round must go too.
        // Otherwise the set could count as complete with clips missing.
        Array.Clear(mBookPageAudioClipDownlaode);
        Overlay.Open();
        for (var page = 0; page < mBookPageAudioClip.Length; page++)
            downloadAudioClip(page);
    }

    void downloadAudioClip(int page)
    {
        // Taken once at the start and shared by the handlers, so each answer is judged by the
        // round that asked for it.
        var isWanted = mFetch.Current;
        // The bytes are parsed off the UI thread. A recording that cannot be read ends in GiveUp,
        // just as a failed request does.
        Api.Get(mStudentBookWrongInfoForTeacherJson[page].audio_url).Cached().LoggedAs($"url to download  URL: {page} - ")
            .While(isWanted).Send(reply => FrameLoop.Current.Offload(() => new WAV(reply.Bytes)).Then(Decoded, GiveUp), GiveUp);

        void Decoded(WAV recording)
        {
            if (isWanted())
                KeepClip(page, recording);
        }

        void GiveUp(object cause)
        {
            if (!isWanted())
                return;
            // Ends the round, so if three pages fail, the second and third return above and the
            // notice appears once.
            mFetch.Begin();
            Overlay.Close();
            Notice.Say("朗读录音没有下载成功，请再试一次。", "warning");
        }
    }

    void KeepClip(int page, WAV recording)
    {
        // Only the left channel is used, hence the channel count of 1 even for a stereo recording.
        mBookPageAudioClip[page] = new AudioClip(recording.LeftChannel, 1, recording.Frequency, "testSound");
        Log.Debug($"Wave file: {recording}");
        Log.Debug($"Wave file lengt: {mBookPageAudioClip[page].Length}");
        // Set after the clip is stored, because the check that follows may hand the row to the
        // reader straight away.
        mBookPageAudioClipDownlaode[page] = true;
        if (allAudioPageDownlaoded())
            AudioDownlaodeComplited();
    }

    void AudioDownlaodeComplited()
    {
        // The reader is started while the overlay still covers the report.
        mStudentsLearningReportManager.StartEbook(this);
        Overlay.Close();
    }
}
