/*
 * Lets a teacher go through a pupil's reading of a book, with the recording, the heard words and
 * the accuracy of each page. SetupReport puts the recordings in place of the pages' sound and
 * fills the header, and ShowReportedPage shows the results of the current page. Slider and player
 * drive each other: ChangeAudioTime sets the position from the slider, and ShowReportTime sets the
 * slider from the position.
 */
using Avalonia.Input;
using Avalonia.Interactivity;
using static Tarnwick.SpeechBooks.TeacherRecommendationManager;

namespace Tarnwick.SpeechBooks;

// A teacher listens to a pupil's recordings in place of the narration.
public partial class BookManager
{
    IPupilReading? mCurrentLearningReportPictureBookListBtn;
    bool mIsShowingTime;

    bool IsReport => mCurrentLoadBookMode == LoadBookMode.STUDENTREPORT;

    public void AudioSliderBeginDrag() => mPageAudio.Pause();

    public void AudioSliderEndDrag()
    {
        ChangeAudioTime();
        StartPlayingAudio();
    }

    public void ChangeAudioTime()
    {
        // ShowReportTime also raises ValueChanged when it moves the slider; without this check,
        // playback would seek to its own position on each frame.
        if (mIsShowingTime)
            return;
        // The slider holds a share of the length: at 0.25, a recording of 40 seconds goes to
        // second 10.
        mPageAudio.Position = mPageAudio.Length * mStudentReportAudioTimeSlider.Value;
        ShowReportTime();
    }

    void ConnectTimeSlider()
    {
        // Tunnelling handlers run before the slider's inner parts can mark the press or release as
        // handled.
        var slider = mStudentReportAudioTimeSlider;
        // The slider moves only for the left button, so another button neither pauses nor plays.
        slider.AddHandler(PointerPressedEvent, (_, press) =>
        {
            if (press.GetCurrentPoint(slider).Properties.PointerUpdateKind == PointerUpdateKind.LeftButtonPressed)
                AudioSliderBeginDrag();
        }, RoutingStrategies.Tunnel);
        slider.AddHandler(PointerReleasedEvent, (_, release) =>
        {
            if (release.InitialPressMouseButton == MouseButton.Left)
                AudioSliderEndDrag();
        }, RoutingStrategies.Tunnel);
        slider.ValueChanged += (_, _) => ChangeAudioTime();
    }

    /// <summary>
    /// Null when no reading is set or it has no entry for that page.
    /// </summary>
    ReadPage? ReportedPage(int number) => mCurrentLearningReportPictureBookListBtn?.ReadPages.ElementAtOrDefault(number);

    void SetupReport()
    {
        mReportHeader.IsVisible = mReportPlayback.IsVisible = IsReport;
        mModes.IsVisible = mStatus.IsVisible = mRecordButtons.IsVisible = !IsReport;
        if (!IsReport)
            return;
        // A page without a recording gets null, so the book's narration is not taken for the
        // pupil's voice.
        foreach (var (number, page) in mEbook.Pages.Index())
            page.PageAudio = ReportedPage(number)?.Recording;
        // In report mode the reading has to be set before this runs.
        mStudentReportStudentNameText.Text = LoginManager.DecodeUTFString(mCurrentLearningReportPictureBookListBtn!.PupilName);
        mStudentReportTitelText.Text = mEbook.Bookname;
        mStudentReportGradeText.Text = gettBookGradeName(mBookJSONData.gradeid);
        mStudentReportUnitText.Text = $"Unit {mBookJSONData.unitid}";
    }

    void ShowReportedPage()
    {
        var read = ReportedPage(mReadBookCurrentPageNumber);
        // Splitting an empty text would give one empty word instead of none.
        if (read is not null)
            SettWrongWordtext(read.Heard == "" ? [] : read.Heard.Split(' '));
        // A dash tells a page that was not read from one read with 0%.
        mStudentReportAccuracyText.Text = read is null ? "-" : $"{read.Percent}%";
        mStudentReportAudioTimeSlider.IsVisible = mStudentReportAudioTimeText.IsVisible = read?.Recording is not null;
        mNoRecordingNote.IsVisible = read?.Recording is null;
        ShowReportTime();
    }

    void ShowReportTime()
    {
        mIsShowingTime = true;
        // Without a recording the length is 0, and the division would give no usable slider value.
        mStudentReportAudioTimeSlider.Value = mPageAudio.Length > 0 ? mPageAudio.Position / mPageAudio.Length : 0;
        mStudentReportAudioTimeText.Text = VideoPlayerManger.TimeToString(mPageAudio.Position);
        mIsShowingTime = false;
    }
}
