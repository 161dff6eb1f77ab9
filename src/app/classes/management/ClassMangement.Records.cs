/*
 * Turns the raw codes of class and teacher records into the yes-or-no answers and labels that the
 * screen's rows show.
 */
namespace Tarnwick.Classes;

// The backend's records of a teacher's classes and of a class's teachers.
public partial class ClassMangement
{
    const int Pending = 1;

    public sealed class ChooseClassJSON : MainMenuTeacher.TeacherClassJSON
    {
        public string subjectid = "";

        internal bool IsOwned => teachertype == "2";

        internal bool IsPending => certification == Pending;

        internal string Label => SchoolListManager.GradeAndClassLabel(schoolid, gradeid, name);
    }

    public sealed class TabTeacherJSON : ProfileData.ProfileTeacherJSONData
    {
        public int certification_class;
        public int subjectid_class;

        /// <summary>
        /// Tests the teacher's standing in the class against the same code that ChooseClassJSON
        /// compares with certification.
        /// </summary>
        internal bool IsPending => certification_class == Pending;
    }
}
