/*
 * Downloads one pupil's skill report and draws it. Both entry points lead to
 * startDownloadStudenCircel, which keeps the id and calls Download; ShowReply sorts the answer,
 * and setupStudyCircel fills the rings and the radar. Keep is the one place that sets the current
 * report, shows or hides the content and raises ReportChanged, with null when a download starts.
 */
namespace Tarnwick.Classes;

/// <summary>A pupil's six skills, as a radar chart and a ring for each.</summary>
public partial class StudyReportCircel : Panel
{
    readonly Latest mLoad = new();
    /// <summary>
    /// Reused for each report; a value's index is its skill's place in the spokes of
    /// setupStudyCircel.
    /// </summary>
    readonly double[] mRadarData = new double[6];
    string mPupilId = "";

    public StudyReportCircel() => InitializeComponent();

    /// <summary>Raised when a report has arrived, and when it has been taken away for the next.</summary>
    public event Action? ReportChanged;

    /// <summary>The name line, which the screen around it places.</summary>
    public TextBlock mStudentName { get; set; } = new();

    /// <summary>
    /// Null from the start of a download until a readable report has been drawn, and still null if
    /// none comes.
    /// </summary>
    public StudyReportCircelJSON? mStudyReportCircelJSON { get; private set; }

    /// <summary>Shows the signed-in pupil's own report.</summary>
    public void downloadStudyData()
    {
        if (LoginManager.Pupil is null)
            mContentScrool.Show();
        else
            startDownloadStudenCircel(ProfileManager.Inctance.getUserID(), ProfileManager.Inctance.getName());
    }

    public void startDownloadStudenCircel(string pupilId, string name)
    {
        mPupilId = pupilId;
        mStudentName.Text = $"{Loc.Text("姓名")}: {name}";
        Download();
    }

    public void setupStudyCircel(StudyReportCircelJSON report)
    {
        Log.Debug("settingup circel");
        (SkillCircle Circle, string Value)[] spokes =
        [
            (mVocabulary, report.vocabulary), (mGrammar, report.grammar), (mThinking, report.thinking),
            (mSpeaking, report.speaking), (mHearing, report.hearing), (mReading, report.reading),
        ];
        // Hidden before the loop, since configureCircle can only turn it on.
        mUnpractisedNote.Hide();
        foreach (var (index, (circle, value)) in spokes.Index())
            configureCircle(circle, index, value);
        // Pairs captions and values by position, so the loop above must have filled mRadarData
        // first.
        mRadarChart.Show(spokes.Select(spoke => spoke.Circle.Caption).Zip(mRadarData));
        mScrollRect.ScrollToTop();
        // Comes last, so listeners hear of the report once its rings and radar are set.
        Keep(report);
    }

    void configureCircle(SkillCircle circle, int radarIndex, string value)
    {
        // For "3" the ring is 0.03, the label 3% and the radar value 5, its lower limit. An empty
        // string gives 0% and the same 5, and also shows the note.
        var score = SkillScore.Read(value);
        circle.Show(score);
        mRadarData[radarIndex] = score.OnRadar;
        mUnpractisedNote.IsVisible |= !score.IsKnown;
    }

    void Download()
    {
        // Takes the old report away first, so one pupil's skills do not stay on view under the
        // next one's name.
        Keep(null);
        mNoReport.IsVisible = mFailed.IsVisible = false;
        mLoadingScreen.Open();
        Api.Get("get_study_report_New", ("userid", mPupilId)).LoggedAs("Url to get: ").While(mLoad.Begin())
            .Send(ShowReply, _ => mFailed.Show(), mLoadingScreen.Close);
    }

    void ShowReply(Reply reply)
    {
        mNoReport.IsVisible = reply.IsNull;
        if (reply.IsNull)
            Log.Info("Studydata == null");
        else if (Json.Read<StudyReportCircelJSON>(reply.Text) is { } report)
            setupStudyCircel(report);
        else
        {
            Log.Info("_StudyReportCircelJSON is null");
            // A reply that cannot be read is raised as an error, to keep it apart from a pupil who
            // has no report.
            throw new UnreadableReplyException($"a {nameof(StudyReportCircelJSON)}");
        }
    }

    void Keep(StudyReportCircelJSON? report)
    {
        // Set before the event, which carries no report itself; a listener has to read it from
        // this property.
        mStudyReportCircelJSON = report;
        mContentScrool.IsVisible = report is not null;
        ReportChanged?.Invoke();
    }

    /// <summary>Each skill is a percentage, written as a decimal number.</summary>
    public sealed class StudyReportCircelJSON
    {
        public string grammar = "";
        public string hearing = "";
        public int id;
        public string reading = "";
        public string speaking = "";
        public string thinking = "";
        public string userid = "";
        public string vocabulary = "";
    }
}
