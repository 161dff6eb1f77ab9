/*
 * Switches between three panels for one pupil and loads their data. openStudentReport takes the
 * pressed row as the current pupil and downloads the skills at once, while the books wait until
 * their tab is the current one. mPanelEnabel remembers that the books were requested, so returning
 * to the tab does not load them twice.
 */
namespace Tarnwick.Classes;

/// <summary>One pupil's learning report as the teacher sees it: skills, spoken English and books read aloud.</summary>
public partial class StudentsLearningReportManager : Sheet
{
    public enum LearningReportTab { ABILITY, ORAL, BOOKS }

    /// <summary>The tabs whose data has been asked for since the pupil was opened.</summary>
    readonly HashSet<LearningReportTab> mPanelEnabel = [];

    StudentsLearningReportBtn? mCurrentStudentsLearningReportBtn;

    public StudentsLearningReportManager()
    {
        InitializeComponent();
        mStudyReportCircel.mStudentName = mStudentName;
    }

    public LearningReportTab mCurrentTab { get; private set; }

    public void openStudentReport(StudentsLearningReportBtn row)
    {
        // Cleared first; a BOOKS entry left by the previous pupil would keep LoadBooksIfWanted
        // from loading this one's readings.
        mPanelEnabel.Clear();
        mCurrentStudentsLearningReportBtn = row;
        Open();
        SetupAbility();
        // Runs whichever tab is current, so the previous pupil's rows are gone before the books
        // tab is next looked at.
        ForgetBooks();
        LoadBooksIfWanted();
    }

    public void ToggelA(bool on) => ShowTab(LearningReportTab.ABILITY, on);

    public void ToggelB(bool on) => ShowTab(LearningReportTab.ORAL, on);

    public void ToggelC(bool on) => ShowTab(LearningReportTab.BOOKS, on);

    public void SetupAbility()
    {
        if (mCurrentStudentsLearningReportBtn is { } row)
            mStudyReportCircel.startDownloadStudenCircel(row.mStudentId, row.mName);
    }

    void ShowTab(LearningReportTab tab, bool on)
    {
        // A toggle going off changes nothing; the one going on sets all three panels.
        if (!on)
            return;
        mCurrentTab = tab;
        mStudyReportCircel.IsVisible = tab == LearningReportTab.ABILITY;
        mOralPanel.IsVisible = tab == LearningReportTab.ORAL;
        mBooksPanel.IsVisible = tab == LearningReportTab.BOOKS;
        LoadBooksIfWanted();
    }

    void LoadBooksIfWanted()
    {
        if (mCurrentTab == LearningReportTab.BOOKS && !mPanelEnabel.Contains(LearningReportTab.BOOKS))
            SetupPicterBookList();
    }

    void ShowOralSkills()
    {
        // With no report the empty record reads as unknown scores. Speaking alone decides which
        // panel shows: "72.5" gives a ring of 0.725 labelled 73%, and "0" still counts as known.
        var report = mStudyReportCircel.mStudyReportCircelJSON ?? new();
        var speaking = SkillScore.Read(report.speaking);
        mSpeaking.Show(speaking);
        mHearing.Show(SkillScore.Read(report.hearing));
        (mOralSkills.IsVisible, mNoOralSkills.IsVisible) = (speaking.IsKnown, !speaking.IsKnown);
    }

    void GoToBooks() => mBooksToggle.IsOn = true;
}
