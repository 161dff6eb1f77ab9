/*
 * Keeps the text of each shown profile value together with the labels that display it. A sett
 * method writes the new text to the registered labels through Write and stores what it returns; a
 * registrant method gives a label the stored text and adds it to the list through Register. Labels
 * may therefore register before or after a value arrives and still end up right. The
 * grade-and-class text is derived from two other values and is rebuilt whenever either is set.
 */
namespace Tarnwick.Shell;

// The shown values, and the labels that follow them.
public sealed partial class ProfileManager
{
    readonly List<TextBlock> mUserNameTextList = [];
    readonly List<TextBlock> mStarTextList = [];
    readonly List<TextBlock> mClassList = [];
    readonly List<TextBlock> mGradeTextList = [];
    readonly List<TextBlock> mSchoolTextList = [];
    readonly List<TextBlock> mSexList = [];
    readonly List<TextBlock> mHeightList = [];
    readonly List<TextBlock> mWeightList = [];
    readonly List<TextBlock> mGradeAndClassTextList = [];
    readonly List<TextBlock> mGradeSelectedTextList = [];
    readonly List<TextBlock> mGradeAndSemesterSelectedTextList = [];
    readonly List<PictureBox> mAvatarImages = [];

    public string mCurrentUserName { get; private set; } = "";
    public string mCurrentStar { get; private set; } = "";
    public string mCurrentClassText { get; private set; } = "";
    public string mCurrentGradeText { get; private set; } = "";
    /// <summary>
    /// ShowUser also sets this directly for a waking pupil, without writing to any label.
    /// </summary>
    public string mCurrentSchoolText { get; private set; } = "";
    public string mCurrentSexText { get; private set; } = "";
    public string mCurrenHeightText { get; private set; } = "";
    public string mCurrenWeightText { get; private set; } = "";
    public string mCurrentGradeClasstext { get; private set; } = "";
    /// <summary>
    /// Both selected texts start with this grade, and the second has no semester suffix until
    /// settSelectedGrade is given a grade.
    /// </summary>
    public string mCurrentSelectedGradeText { get; private set; } = Loc.Text("三年级");
    public string mCurrentSelectedSemesterText { get; private set; } = Loc.Text("三年级");
    public Bitmap? mCurrentAvatar { get; private set; }
    /// <summary>
    /// The count as a number, kept beside its text so that addStar can add to it.
    /// </summary>
    public int mCurrentStarNummber { get; private set; }

    /// <summary>The semester chosen for training: 0 is A, 1 is B.</summary>
    public int mCurrentSemester { get; private set; }

    public void settUserName(string text) => mCurrentUserName = Write(mUserNameTextList, text);

    /// <summary>
    /// Needs a whole number: int.Parse throws on empty or other text.
    /// </summary>
    public void settStar(string text) => settStar(int.Parse(text));

    public void settStar(int stars) => (mCurrentStarNummber, mCurrentStar) = (stars, Write(mStarTextList, stars.ToString()));

    public void settSex(string text) => mCurrentSexText = Write(mSexList, text);

    public void settHeight(string text) => mCurrenHeightText = Write(mHeightList, text);

    public void settWeigh(string text) => mCurrenWeightText = Write(mWeightList, text);

    /// <summary>
    /// Null is stored too, and empties the registered boxes. Boxes that register later get the same
    /// picture.
    /// </summary>
    public void settAvatar(Bitmap? picture)
    {
        mCurrentAvatar = picture;
        mAvatarImages.ForEach(image => image.Picture = picture);
    }

    public void settSchool(string text)
    {
        Log.Debug("Setting school:" + text);
        mCurrentSchoolText = Write(mSchoolTextList, text);
    }

    public void settGrade(string text)
    {
        Log.Debug("settGrade: " + text);
        mCurrentGradeText = Loc.Text(Write(mGradeTextList, text));
        // Runs after the grade is stored, because the joined text is built from the stored values.
        // When a new record is shown, this first pass still joins the new grade with the previous
        // class, until settClass runs.
        updateGradeClass();
    }

    public void settClass(string name)
    {
        mCurrentClassText = Write(mClassList, SchoolListManager.ClassLabel(name));
        updateGradeClass();
    }

    public void updateGradeClass() =>
        mCurrentGradeClasstext = Write(mGradeAndClassTextList, Loc.Join(mCurrentGradeText, mCurrentClassText));

    public void settSelectedGrade(string text, int semester)
    {
        // An empty grade changes nothing, not even the semester, so the previous choice stands as
        // a whole.
        if (text == "")
            return;
        mCurrentSemester = semester;
        mCurrentSelectedGradeText = Write(mGradeSelectedTextList, Loc.Text(text));
        // Semester 0 gets the suffix 上 and any other number gets 下. The suffix goes on the
        // translated grade, so the plain grade label and this one agree.
        mCurrentSelectedSemesterText =
            Write(mGradeAndSemesterSelectedTextList, Loc.WithSuffix(Loc.Text(text), semester == 0 ? "上" : "下"));
        Log.Debug($"SEtt CurrentGRade: {text}Loc {Loc.Text(text)}Semester {semester} " +
            $"mCurrentSelectedSemesterText {mCurrentSelectedSemesterText}");
    }

    public void registrantUserNameText(TextBlock label) => Register(mUserNameTextList, label, mCurrentUserName);

    public void registrantStarText(TextBlock label) => Register(mStarTextList, label, mCurrentStar);

    public void registrantClassText(TextBlock label) => Register(mClassList, label, mCurrentClassText);

    public void registrantGradeText(TextBlock label) => Register(mGradeTextList, label, mCurrentGradeText);

    public void registrantSchoolText(TextBlock label) => Register(mSchoolTextList, label, mCurrentSchoolText);

    public void registrantSexText(TextBlock label) => Register(mSexList, label, mCurrentSexText);

    public void registrantHeightText(TextBlock label) => Register(mHeightList, label, mCurrenHeightText);

    public void registrantWeightText(TextBlock label) => Register(mWeightList, label, mCurrenWeightText);

    public void registrantGradeAndClassText(TextBlock label) => Register(mGradeAndClassTextList, label, mCurrentGradeClasstext);

    public void registrantSelectedGradeText(TextBlock label) =>
        Register(mGradeSelectedTextList, label, mCurrentSelectedGradeText);

    public void registrantSelectedGradeAndSemesterText(TextBlock label) =>
        Register(mGradeAndSemesterSelectedTextList, label, mCurrentSelectedSemesterText);

    public void registrantAvatarImage(PictureBox image)
    {
        image.Picture = mCurrentAvatar;
        mAvatarImages.Add(image);
    }

    /// <summary>
    /// Shows the current text at once, since Write reaches a label only at the next change. A label
    /// stays in its list from then on, and one registered twice is written twice.
    /// </summary>
    static void Register(List<TextBlock> labels, TextBlock label, string text)
    {
        label.Text = text;
        labels.Add(label);
    }

    /// <summary>
    /// Returns the text unchanged, so that a setter can update the labels and store the value in
    /// one expression.
    /// </summary>
    static string Write(List<TextBlock> labels, string text)
    {
        labels.ForEach(label => label.Text = text);
        return text;
    }
}
