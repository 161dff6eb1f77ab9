/*
 * Keeps the selection of the form and its three dependent levels in step: picking a school empties
 * grade and class and fills the grade list, and picking a grade does the same for classes. The
 * one-argument setters are for a new pick and drop the levels below. With reset false the lower
 * places survive, which lets settSchoolList rebuild the labels from them.
 */
namespace Tarnwick.Classes;

// The chosen school, grade and class, as places in the school cache. The labels show translations, so names come from there.
public partial class CreateOrJoinClass : IPickerForm
{
    /// <summary>
    /// Equals what FindIndex and IndexOf return for no match. ElementAtOrDefault gives null for it,
    /// so the properties below turn into null or an empty name with no further check.
    /// </summary>
    const int None = -1;

    int mCurrentSchool = None;
    int mCurrentGrade = None;
    int mCurrentClass = None;

    TextBlock mGradeText => mGradeRow.ValueLabel;

    TextBlock mClassText => mClassRow.ValueLabel;

    SchoolListManager.SchoolList? School => SchoolListManager.mSchoolList.ElementAtOrDefault(mCurrentSchool);

    SchoolListManager.SchoolGradeList? Grade => School?.mSchoolGradeList.ElementAtOrDefault(mCurrentGrade);

    string SchoolName => School?.name ?? "";

    string GradeName => Grade?.name ?? "";

    string ClassName => Grade?.ClassNames.ElementAtOrDefault(mCurrentClass) ?? "";

    public void ResetTextGUI()
    {
        resetSchoolList();
        mClassTextInput.Value = "";
    }

    public void settSchool(string name) => settSchool(name, reset: true);

    public void settGrade(string name) => settGrade(name, reset: true);

    /// <summary>
    /// A name that the cache does not hold changes nothing. Otherwise labels and lists below the
    /// school are emptied either way, and reset decides only whether the places are forgotten.
    /// </summary>
    public void settSchool(string name, bool reset)
    {
        Log.Debug("settSchool: " + name);
        var index = SchoolListManager.mSchoolList.FindIndex(school => school.name == name);
        if (index == None)
            return;
        (mCurrentSchool, mSchoolText.Text) = (index, name);
        if (reset)
            mCurrentGrade = mCurrentClass = None;
        EmptyGradeAndClass();
        mGradeTextList.Fill(School!.mSchoolGradeList.Select(grade => grade.name));
    }

    public void settGrade(string name, bool reset)
    {
        // Without a school the search runs over an empty array and ends as not found.
        var index = Array.FindIndex(School?.mSchoolGradeList ?? [], grade => grade.name == name);
        if (index == None)
            return;
        (mCurrentGrade, mGradeText.Text, mClassText.Text) = (index, Loc.Text(name), "");
        if (reset)
            mCurrentClass = None;
        // The profile follows the pick at once, and its class is cleared because it belonged to
        // the earlier grade.
        ProfileManager.Inctance.settGrade(name);
        ProfileManager.Inctance.settClass("");
        mClassTextList.Fill(Grade!.ClassNames);
    }

    public void settClass(string name)
    {
        // IndexOf needs the cache's own name, and the label then gets the display form. Only in
        // NEW mode does the pick reach the profile.
        var index = Grade?.ClassNames.ToList().IndexOf(name) ?? None;
        if (index == None)
            return;
        (mCurrentClass, mClassText.Text) = (index, SchoolListManager.ClassName(name));
        if (mClassJoinType == ClassJoinType.NEW)
            ProfileManager.Inctance.settClass(name);
    }

    /// <summary>Shows the current selection again, from the school cache as it is now.</summary>
    public void settSchoolList()
    {
        // Works from the top down, since each name is looked up through the level above. With
        // places 0, 2 and 1, the school is set first and leaves 2 and 1 alone, then grade 2 fills
        // the class list, then class 1 gets its label.
        mSchoolText.Text = mGradeText.Text = mClassText.Text = "";
        if (School is not null)
            settSchool(SchoolName, reset: false);
        settGrade(GradeName, reset: false);
        settClass(ClassName);
    }

    void resetSchoolList()
    {
        // Emptied here as well, because settSchool returns early when it does not find the
        // profile's school.
        EmptyGradeAndClass();
        settSchool(SchoolListManager.getSchoolName(ProfileManager.Inctance.getSchoolID()));
    }

    void EmptyGradeAndClass()
    {
        mGradeText.Text = mClassText.Text = "";
        mGradeTextList.reset();
        mClassTextList.reset();
    }
}
