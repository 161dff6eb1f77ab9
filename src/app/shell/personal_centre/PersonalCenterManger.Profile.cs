/*
 * Moves profile data between the record of the signed-in user and the rows of ProfilePanel. The
 * two setup methods fill the rows from the record. After an edit, updateUserInformation goes the
 * other way by role and passes the result on to LoginManager and Profile, so the row must show the
 * new value before that call. An empty row means "not given" and leaves the record's value alone.
 * The birthday is the exception: settDate sends it in a request of its own.
 */
using System.Globalization;

namespace Tarnwick.Shell;

// Showing and editing the profile fields. The popups write into the labels, and the record is read from those.
public partial class PersonalCenterManger
{
    ProfilePanel mInformationmodification => Screens.Get<ProfilePanel>();

    MenuRow mName => mInformationmodification.mNameRow;

    MenuRow mSex => mInformationmodification.mSexRow;

    MenuRow mBloodgroup => mInformationmodification.mBloodGroupRow;

    MenuRow mHeight => mInformationmodification.mHeightRow;

    MenuRow mBodyweight => mInformationmodification.mWeightRow;

    MenuRow mDateText => mInformationmodification.mBirthdayRow;

    public void setupUserInformation()
    {
        if (LoginManager.Pupil is not { } pupil)
            return;
        ShowName();
        ShowSex(pupil);
        mBloodgroup.Value = Given(pupil.bloodgroup);
        (mHeight.Value, mBodyweight.Value) = (Given(pupil.height), Given(pupil.bodyweight));
        mDateText.Value = pupil.birthday;
        // Reads the birthday row, so it has to follow the line that fills it.
        TurnWheelsToBirthday();
        Log.Debug("setupUserInformation mProfileJSONData.gradeid:" + pupil.gradeid);
        if (IdOrNone(pupil.classid) != None && Grades.ElementAtOrDefault(mCurrentGrade)?.mSchoolClassListJSON is null)
            Log.Debug("class is null");
        Log.Debug($"setupUserInformation Done settign up: mCurrentGRade {mCurrentGrade} mCurrentClass {mCurrentClass}");
        // Refills the school, grade and class rows from the ids in the record.
        settSchoolList();
        helpcenterReset();
    }

    public void setupUserTeacherInformation()
    {
        if (LoginManager.Teacher is not { } teacher)
            return;
        Log.Debug("USername: " + teacher.name);
        ShowSex(teacher);
        settSchoolList();
    }

    /// <summary>The phone number stands in for a name that was never given, so a new number has to be shown too.</summary>
    public void ShowName()
    {
        if (LoginManager.Pupil is { } pupil)
            mName.Value = pupil.name == "" ? pupil.username : pupil.name;
    }

    public void updateUserInformation()
    {
        if (LoginManager.IsTeacher)
            updateTeacherProfile();
        else
            updateStudentProfile();
    }

    public void updateStudentProfile()
    {
        if (LoginManager.Pupil is not { } pupil)
            return;
        TakeSex(pupil);
        (pupil.name, pupil.bloodgroup) = (ShownIn(mName) ?? pupil.name, ShownIn(mBloodgroup) ?? pupil.bloodgroup);
        (pupil.height, pupil.bodyweight) = (ShownIn(mHeight) ?? pupil.height, ShownIn(mBodyweight) ?? pupil.bodyweight);
        // Picks have written the ids already; one that the school cache does not hold must survive other edits.
        (pupil.schoolid, pupil.gradeid, pupil.classid) =
            (IdOrNone(pupil.schoolid), IdOrNone(pupil.gradeid), IdOrNone(pupil.classid));
        Log.Debug("UpdateProfile : updateStudentProfile");
        LoginManager.UpdateProfile();
        Profile.updateProfileData();
    }

    public void updateTeacherProfile()
    {
        if (LoginManager.Teacher is not { } teacher)
            return;
        TakeSex(teacher);
        LoginManager.UpdateTeacherProfile();
        Profile.updateProfileData();
    }

    /// <summary>The wheels show the birthday that is kept, not where a cancelled or failed pick left them.</summary>
    public void TurnWheelsToBirthday()
    {
        // An empty or unreadable date leaves the wheels where they are.
        if (DateTime.TryParse(mDateText.Value, CultureInfo.InvariantCulture, out var birthday))
            mInformationmodification.mBirthdayWheels.TurnTo(birthday);
    }

    public void settDate()
    {
        // The row shows the new date at once, and this value lets the request put the old one back
        // if it fails. The record takes the new date only in the Send callback.
        var before = mDateText.Value;
        var birthday = mDateText.Value = mInformationmodification.mBirthdayWheels.Joined("-");
        if (LoginManager.IsPupil && LoginManager.Pupil is { } pupil)
            Api.Write("birthday_New", ("userid", pupil.id), ("birthday", birthday)).LoggedAs("birthday url: ", "settDate")
                .SayingFailure().UndoneBy(() => mDateText.Value = before).Send(_ => pupil.birthday = birthday);
    }

    void ShowSex(ProfileData.UserRecord user)
    {
        // An unset sex gives an empty row, "F" gives the word for female and any other code the
        // word for male.
        mSex.Value = Given(user.sex) == "" ? "" : Loc.Text(user.sex == "F" ? "女" : "男");
        mInformationmodification.mGenderTextList.Fill([Loc.Text("女"), Loc.Text("男")]);
    }

    void TakeSex(ProfileData.UserRecord user)
    {
        // The row holds the translated word, so it is compared with the same translation and
        // turned back into a code.
        if (ShownIn(mSex) is { } sex)
            user.sex = sex == Loc.Text("女") ? "F" : "M";
    }

    /// <summary>
    /// Null for an empty row lets callers keep the old value with ??.
    /// </summary>
    static string? ShownIn(MenuRow row) => row.Value == "" ? null : row.Value;

    /// <summary>
    /// The record marks a missing value with "-1", which must not reach the page: "-1" becomes
    /// empty, "170" stays "170".
    /// </summary>
    static string Given(string value) => value == None ? "" : value;

    /// <summary>
    /// Anything that is not a whole number, an empty id included, becomes "-1", while "17" stays
    /// "17".
    /// </summary>
    static string IdOrNone(string id) => int.TryParse(id, out _) ? id : None;
}
