namespace Tarnwick.SpeechBooks;

// A classic book, and what is remembered about it.
public partial class BookReadManager
{
    public enum BookEyeMode { NOTREAD, HAVEREAD, FINISHED }

    public sealed class ReadingBook
    {
        /// <summary>The stored keys begin with it, so renaming a book forgets where it was left.</summary>
        public string name = "";
        public string nameDescription = "";
        public string description = "";
        public string bookcover = "";
        public ReadingBookData[] ReadingBookData = [];

        internal string SafeName => BookNames.Safe(name);

        internal BookEyeMode eye
        {
            get => (BookEyeMode)Stored("BookEye", Enum.GetValues<BookEyeMode>().Length);
            set => Prefs.Current.Set(SafeName + "BookEye", (int)value);
        }

        /// <summary>The last page shown.</summary>
        internal (int Chapter, int Page) Bookmark
        {
            get
            {
                var chapter = Stored("BookReadChapter", ReadingBookData.Length);
                return (chapter, Stored("BookReadPage", ReadingBookData[chapter].page.Length));
            }
            set
            {
                Prefs.Current.Set(SafeName + "BookReadChapter", value.Chapter);
                Prefs.Current.Set(SafeName + "BookReadPage", value.Page);
            }
        }

        // The book may have been longer when the value was stored.
        int Stored(string suffix, int count) =>
            Prefs.Current.GetInt(SafeName + suffix) is >= 0 and var value && value < count ? value : 0;
    }

    /// <summary>One chapter.</summary>
    public sealed class ReadingBookData
    {
        public string name = "";
        public string picture = "";
        public string[] page = [];
    }
}
