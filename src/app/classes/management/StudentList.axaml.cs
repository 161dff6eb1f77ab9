namespace Tarnwick.Classes;

/// <summary>A pupil of a class, who can be marked for removal.</summary>
public partial class StudentList : Border
{
    const string NumberOfUnnumbered = "001";

    public StudentList() => InitializeComponent();

    public ProfileData.ProfileJSONData mProfileJSONData { get; private set; } = new();

    /// <summary>The request to remove the pupil has been sent, and has not failed.</summary>
    public bool mRemoved
    {
        get => !IsVisible;
        set => IsVisible = !value;
    }

    public StudentList Setup(ProfileData.ProfileJSONData pupil)
    {
        mProfileJSONData = pupil;
        mName.Text = pupil.ListedName;
        mStudentNumber.Text = pupil.sudentnum == "" ? NumberOfUnnumbered : pupil.sudentnum;
        mScore.Text = $"{pupil.star}";
        DownloadManager.Instance.getAvatarFromUrl(pupil.avatar, mAvatar);
        return this;
    }

    public void EnabelToggel(bool shown)
    {
        mToggel.IsVisible = mToggelRoom.IsVisible = shown;
        mToggel.IsOn &= shown;
    }
}
