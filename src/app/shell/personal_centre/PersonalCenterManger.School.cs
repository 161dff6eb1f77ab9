/*
 * Keeps a pupil's school, grade and class in step across the record, the profile page and Profile.
 * The record holds ids, and the indices and lists are looked up from them in mSchoolList at each
 * use. The choices depend on each other downwards: setting a school empties the grade and class
 * rows, and setting a grade empties the class row. They must therefore be set in that order.
 */
using static Tarnwick.Shell.SchoolListManager;

namespace Tarnwick.Shell;

// A pupil's school, grade and class. The indices follow the record, since any school search may replace the cache.
public partial class PersonalCenterManger
{
    const string None = "-1";

    /// <summary>
    /// Gives -1 when there is no pupil or the cache does not hold the id, as do the two indices
    /// below.
    /// </summary>
    public int mCurrentSchool => mSchoolList.FindIndex(school => school.mSchoolListJSON.id == mSchoolid);

    public int mCurrentGrade => Array.FindIndex(Grades, grade => grade.mSchoolGradeListJSON.id == mGradeid);

    public int mCurrentClass => Array.FindIndex(ClassesOfGrade, record => record.id == mClassid);

    static string? mSchoolid => LoginManager.Pupil?.schoolid;

    static string? mGradeid => LoginManager.Pupil?.gradeid;

    static string? mClassid => LoginManager.Pupil?.classid;

    /// <summary>
    /// ElementAtOrDefault turns an index of -1 into null, so an unknown school yields no grades,
    /// which in turn makes the grade index -1 and the class list empty.
    /// </summary>
    SchoolGradeList[] Grades => mSchoolList.ElementAtOrDefault(mCurrentSchool)?.mSchoolGradeList ?? [];

    SchoolClassListJSON[] ClassesOfGrade => Grades.ElementAtOrDefault(mCurrentGrade)?.mSchoolClassListJSON ?? [];

    MenuRow mSchoolText => mInformationmodification.mSchoolRow;

    MenuRow mGradeText => mInformationmodification.mGradeRow;

    MenuRow mClassText => mInformationmodification.mClassRow;

    public void resetSchoolList()
    {
        mSchoolText.Value = mGradeText.Value = mClassText.Value = "";
        mInformationmodification.mGradeTextList.reset();
        mInformationmodification.mClassTextList.reset();
        mInformationmodification.mSchoolTextList.Fill(mSchoolList.Select(school => school.name).Distinct());
    }

    /// <summary>
    /// Replays the ids of the record through the setters. With reset true, the school step would
    /// set gradeid to "-1", and the grade and class could no longer be found.
    /// </summary>
    public void settSchoolList()
    {
        resetSchoolList();
        if (mCurrentSchool != -1)
            settSchool(mSchoolList[mCurrentSchool].name, reset: false);
        if (mCurrentGrade != -1)
            settGrade(Grades[mCurrentGrade].name, reset: false);
        if (mCurrentClass != -1)
            settClass(ClassesOfGrade[mCurrentClass].name);
    }

    public void settSchool(string name) => settSchool(name, reset: true);

    public void settSchool(string name, bool reset)
    {
        if (LoginManager.Pupil is not { } pupil || mSchoolList.Find(school => school.name == name) is not { } chosen)
            return;
        // Empties all three rows, so it must come before the school's name is written.
        resetSchoolList();
        (mSchoolText.Value, pupil.schoolid) = (name, chosen.mSchoolListJSON.id);
        if (reset)
            pupil.gradeid = pupil.classid = None;
        Profile.settSchool(name);
        Profile.settGrade("");
        Profile.settClass("");
        Log.Debug("UpdateProfile : settSchool");
        LoginManager.UpdateProfile();
        // Grades is looked up through pupil.schoolid, so the list can be filled only after the new
        // id is in the record.
        mInformationmodification.mGradeTextList.Fill(Grades.Select(grade => grade.name));
    }

    public void settGrade(string name) => settGrade(name, reset: true);

    public void settGrade(string name, bool reset)
    {
        // Accepts the name as the cache holds it or as it is shown translated.
        var chosen = Array.Find(Grades, grade => grade.name == name || Loc.Text(grade.name) == name);
        if (LoginManager.Pupil is not { } pupil || chosen is null)
            return;
        mGradeText.Value = Loc.Text(chosen.name);
        Profile.settGrade(chosen.name);
        Profile.settClass("");
        (pupil.gradeid, mClassText.Value) = (chosen.mSchoolGradeListJSON.id, "");
        if (reset)
            pupil.classid = None;
        LoginManager.UpdateProfile();
        mInformationmodification.mClassTextList.Fill(chosen.ClassNames);
    }

    public void settClass(string name)
    {
        if (LoginManager.Pupil is not { } pupil || Array.Find(ClassesOfGrade, record => record.name == name) is not { } chosen)
            return;
        // The row shows the form that ClassName makes, while the lookup and Profile use the name
        // as the cache holds it.
        mClassText.Value = ClassName(name);
        Profile.settClass(name);
        pupil.classid = chosen.id;
        LoginManager.UpdateProfile();
    }
}
