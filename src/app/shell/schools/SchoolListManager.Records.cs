namespace Tarnwick.Shell;

// The backend's records and the cache's tree: school, grade, class.
public sealed partial class SchoolListManager
{
    public sealed class SchoolListJSON
    {
        public string name = "";
        public string id = "";
        public string cityid = "";
        public string regionid = "";
    }

    public sealed class SchoolGradeListJSON
    {
        public string name = "";
        public string id = "";
        public int grade;
        public string schoolid = "";
    }

    public sealed class SchoolClassListJSON
    {
        public string name = "";
        public string id = "";
        public string gradeid = "";
        public string schoolid = "";
        public string teacherid = "";
    }

    public sealed class SchoolList
    {
        public string name = "";
        public SchoolListJSON mSchoolListJSON = null!;
        public SchoolGradeList[] mSchoolGradeList = [];

        public SchoolList(SchoolListJSON school) => addSchoolListJSON(school);

        public void addSchoolListJSON(SchoolListJSON school) => (mSchoolListJSON, name) = (school, school.name);

        /// <summary>The backend has no grades: every school has 3 to 6.</summary>
        public void MakeGrades() => mSchoolGradeList =
        [
            .. Enumerable.Range(3, 4).Select(grade => new SchoolGradeList(
                new() { name = gradenames[grade], id = $"{grade}", grade = grade, schoolid = mSchoolListJSON.id })),
        ];
    }

    public sealed class SchoolGradeList
    {
        public string name = "";
        public SchoolGradeListJSON mSchoolGradeListJSON = null!;

        /// <summary>Null until the classes have arrived, and when the backend has none.</summary>
        public SchoolClassListJSON[]? mSchoolClassListJSON;

        public SchoolGradeList(SchoolGradeListJSON grade) => addSchoolGradeListJSON(grade);

        public IEnumerable<string> ClassNames => mSchoolClassListJSON?.Select(record => record.name) ?? [];

        public void addSchoolGradeListJSON(SchoolGradeListJSON grade) => (mSchoolGradeListJSON, name) = (grade, grade.name);
    }
}
