/*
 * Links each profile row to the popup that edits it. Text popups and pickers report to
 * PersonalCenterManger themselves, while the birthday wheels only raise Confirmed, which settDate
 * answers. Awake also hides the rows that do not suit the role.
 */
namespace Tarnwick.Shell;

/// <summary>The personal centre's profile page: its rows, each tied to the popup that edits it.</summary>
public partial class ProfilePanel : Sheet
{
    public ProfilePanel() => InitializeComponent();

    PersonalCenterManger Centre => Screens.Get<PersonalCenterManger>();

    protected override void Awake()
    {
        mNameRow.IsVisible = mPupilRows.IsVisible = !LoginManager.IsTeacher;
        mTeacherDetails.IsVisible = LoginManager.IsTeacher;
        foreach (var (input, row) in new[] { (mNameInput, mNameRow), (mHeightInput, mHeightRow), (mWeightInput, mWeightRow) })
        {
            input.Edit(row);
            input.mPersonalCenterManger = Centre;
        }
        mGenderTextList.Edit(mSexRow, Centre);
        mBloodGroupList.Edit(mBloodGroupRow, Centre);
        mBloodGroupList.Fill(["A", "B", "AB", "O"]);
        mSchoolTextList.Edit(mSchoolRow, Centre);
        // Edit has already made the row open the list. This handler closes it again if it has no
        // names and opens the school search instead.
        mSchoolRow.OnClick(SearchIfNoSchoolIsKnown);
        mGradeTextList.Edit(mGradeRow, Centre);
        mClassTextList.Edit(mClassRow, Centre);
        mBirthdayWheels.Edit(mBirthdayRow);
        // Sets the wheels from the row at each click, so an abandoned turn does not linger.
        mBirthdayRow.OnClick(Centre.TurnWheelsToBirthday);
        mBirthdayWheels.Confirmed += Centre.settDate;
    }

    void ChangeAvatar() => Centre.getNewAvatarImage();

    void SearchSchool() => Screens.Get<SchoolSearch>().Open(SchoolSearch.ReturnType.PersonalCenter);

    void SearchIfNoSchoolIsKnown()
    {
        if (mSchoolTextList.Names.Count > 0)
            return;
        mSchoolTextList.Close();
        SearchSchool();
    }
}
