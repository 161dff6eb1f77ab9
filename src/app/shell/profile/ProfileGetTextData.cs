/*
 * Binds one label to one profile value. On Start it picks the store's register method for Type and
 * passes it the label; from then on the store writes each change to the label itself.
 */
namespace Tarnwick.Shell;

/// <summary>Keeps a label, by default its child, showing one value of the profile store.</summary>
public sealed class ProfileGetTextData : Controller
{
    public enum datatype
    {
        USERNAME, STAR, CLASS, GRADE, SCHOOL, SEX, HEIGHT, WEIGHT, GRADEANDCLASS, SELECTEDGRADE, SELECTEDGRADEANDSEMESTER,
    }

    /// <summary>
    /// Read once, in Start, so it must be set before then; a later change has no effect. Unset, it
    /// is USERNAME.
    /// </summary>
    public datatype Type { get; set; }

    public TextBlock? Text { get; set; }

    /// <summary>
    /// Without Text, the child has to be a TextBlock, as another control fails the cast.
    /// </summary>
    protected override void Start() => RegistrationIn(ProfileManager.Inctance)(Text ?? (TextBlock)Child!);

    Action<TextBlock> RegistrationIn(ProfileManager store) => Type switch
    {
        datatype.USERNAME => store.registrantUserNameText,
        datatype.STAR => store.registrantStarText,
        datatype.CLASS => store.registrantClassText,
        datatype.GRADE => store.registrantGradeText,
        datatype.SCHOOL => store.registrantSchoolText,
        datatype.SEX => store.registrantSexText,
        datatype.HEIGHT => store.registrantHeightText,
        datatype.WEIGHT => store.registrantWeightText,
        datatype.GRADEANDCLASS => store.registrantGradeAndClassText,
        datatype.SELECTEDGRADE => store.registrantSelectedGradeText,
        datatype.SELECTEDGRADEANDSEMESTER => store.registrantSelectedGradeAndSemesterText,
        _ => throw new InvalidOperationException($"No profile value is called {Type}."),
    };
}
