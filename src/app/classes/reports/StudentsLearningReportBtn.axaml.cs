/*
 * Shows one pupil's name and avatar and, when pressed, hands itself to the list that created it;
 * until setup has run, its id and name come from an empty record.
 */
namespace Tarnwick.Classes;

/// <summary>A pupil in the list of learning reports.</summary>
public partial class StudentsLearningReportBtn : Button
{
    readonly StudentsLearningReport mStudentsLearningReport;

    internal StudentsLearningReportBtn(StudentsLearningReport list)
    {
        mStudentsLearningReport = list;
        InitializeComponent();
    }

    public ProfileData.ProfileJSONData mProfileJSONData { get; private set; } = new();

    public string mStudentId => $"{mProfileJSONData.id}";

    /// <summary>The name as the search compares it.</summary>
    public string mName => mProfileJSONData.ListedName.ToLowerInvariant();

    /// <summary>
    /// Avalonia finds a control's theme by its style key; with its own type as the key, the row
    /// would miss the Button template.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    public StudentsLearningReportBtn setup(ProfileData.ProfileJSONData pupil)
    {
        mProfileJSONData = pupil;
        mNameText.Text = pupil.ListedName;
        DownloadManager.Instance.getAvatarFromUrl(pupil.avatar, mAvatar);
        return this;
    }

    public void btnPress() => mStudentsLearningReport.openStudentReport(this);
}
