namespace Tarnwick.Shell;

/// <summary>The school cache and its look-ups. The one on the sign-in screen empties the cache when it starts.</summary>
public sealed partial class SchoolListManager : Controller
{
    /// <summary>By grade number. Screens find a grade by these names, and translate them only to show them.</summary>
    public static readonly IReadOnlyList<string> gradenames = ["Zero", "一年级", "二年级", "三年级", "四年级", "五年级", "六年级"];

    /// <summary>A school may be in it more than once; look-ups go on through the later copies.</summary>
    public static List<SchoolList> mSchoolList { get; private set; } = [];

    public static string getSchoolName(string schoolId) => SchoolsWithId(schoolId).FirstOrDefault()?.name ?? "";

    public static string getGradeName(string schoolId, string grade) =>
        GradesWithId(schoolId, grade).FirstOrDefault()?.name ?? "";

    public static string getClassName(string schoolId, string grade, string classId) =>
        ClassWithId(schoolId, grade, classId)?.name ?? "";

    public static string getClassHeadTeacher(string schoolId, string grade, string classId) =>
        ClassWithId(schoolId, grade, classId)?.teacherid ?? "1";

    public static string getSchoolIDfromName(string school) => SchoolsNamed(school).FirstOrDefault()?.mSchoolListJSON.id ?? "-1";

    public static string getGradeIDfromName(string school, string grade) =>
        GradesNamed(school, grade).FirstOrDefault()?.mSchoolGradeListJSON.id ?? "-1";

    public static string getClassIDfromName(string school, string grade, string className) =>
        ClassesOf(GradesNamed(school, grade)).FirstOrDefault(found => found.name == className)?.id ?? "-1";

    /// <summary>A class's name, coded or not, as the pickers and forms show it: "1".</summary>
    public static string ClassName(string name) => Readable(name).Trim();

    /// <summary>A class's name, coded or not, as the profile and the switcher show it: "1班".</summary>
    public static string ClassLabel(string name) => name == "" ? "" : Loc.WithSuffix(ClassName(name), "班");

    /// <summary>A class with its grade: "三年级1班".</summary>
    public static string GradeAndClassLabel(string schoolId, string grade, string name) =>
        Loc.Join(Loc.Text(getGradeName(schoolId, grade)), ClassLabel(name));

    protected override void Start() => mSchoolList = [];

    // A plain name such as "Star" is good Base64 too, but not of any English or Chinese text.
    static string Readable(string name) =>
        LoginManager.DecodeUTFString(name) is var text && text.All(IsEnglishOrChinese) ? text : name;

    static bool IsEnglishOrChinese(char letter) =>
        letter is (>= ' ' and <= '~') or (>= '\u3000' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF5E');

    static IEnumerable<SchoolList> SchoolsWithId(string id) => mSchoolList.Where(school => school.mSchoolListJSON.id == id);

    static IEnumerable<SchoolList> SchoolsNamed(string name) => mSchoolList.Where(school => school.name == name);

    static IEnumerable<SchoolGradeList> GradesWithId(string schoolId, string id) =>
        SchoolsWithId(schoolId).SelectMany(school => school.mSchoolGradeList).Where(grade => grade.mSchoolGradeListJSON.id == id);

    static IEnumerable<SchoolGradeList> GradesNamed(string school, string name) =>
        SchoolsNamed(school).SelectMany(found => found.mSchoolGradeList).Where(grade => grade.name == name);

    static IEnumerable<SchoolClassListJSON> ClassesOf(IEnumerable<SchoolGradeList> grades) =>
        grades.SelectMany(grade => grade.mSchoolClassListJSON ?? []);

    static SchoolClassListJSON? ClassWithId(string schoolId, string grade, string id) =>
        ClassesOf(GradesWithId(schoolId, grade)).FirstOrDefault(found => found.id == id);
}
