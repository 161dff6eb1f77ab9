namespace Tarnwick.Classes;

// The backend's records of books read aloud.
public partial class StudentsLearningReportManager
{
    /// <summary>One reading of one book.</summary>
    public sealed class StudentBookInfoJson
    {
        public int classid;
        public int id;
        public int picture_book_id;
        public int schoolid;
        public string time = "";
    }

    /// <summary>One page of a reading.</summary>
    public sealed class StudentBookWrongInfoForTeacherJson
    {
        public int audio_length;

        /// <summary>Relative to the API base, not to the content store.</summary>
        public string audio_url = "";
        public int id;
        public int percent_correct;
        public int picture_book_id;
        public int picture_book_spoken_id;
        public int star_progress;
        public int star_total;

        /// <summary>What the speech service heard.</summary>
        public string text = "";
        public string time = "";
        public int userid;
    }
}
