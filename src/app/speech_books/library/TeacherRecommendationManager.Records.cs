namespace Tarnwick.SpeechBooks;

// What the backend says about books.
public partial class TeacherRecommendationManager
{
    public enum LoadBookMode { NORMAL, FROMQR, STUDENTREPORT }

    /// <summary>The backend's ids for the two semesters of a grade.</summary>
    public sealed record GradeIdInfo(int SemesterA, int SemesterB);

    /// <summary>One book of a list, with the pupil's best stars for it.</summary>
    public sealed class BookJSONData
    {
        public string name = "";
        public string cover_image = "";
        public string picture_book_address = "";
        public string picture_book_address_ios = "";
        public int gradeid;
        public int unitid;
        public int page;
        public int star_total;
        public string star_progress = "";
        public string id = "";

        internal string BundlePath => OperatingSystem.IsAndroid() ? picture_book_address : picture_book_address_ios;
    }
}
