namespace Tarnwick.Classes;

/// <summary>The learning report that a pupil sees of their own account.</summary>
public partial class OwnStudyReport : Sheet
{
    public OwnStudyReport()
    {
        InitializeComponent();
        mStudyReportCircel.mStudentName = mStudentName;
    }

    protected override void OnShown() => mStudyReportCircel.downloadStudyData();
}
