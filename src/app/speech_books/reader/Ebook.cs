using System.Text.Json.Serialization;

namespace Tarnwick.SpeechBooks;

/// <summary>A picture book as its bundle holds it, with the pictures and the narration decoded.</summary>
public sealed class Ebook
{
    /// <summary>Every page is decoded at once, and a small document can name one picture any number of times.</summary>
    const int MostPages = 200;

    public string Bookname = "";
    public string WriteBy = "";
    public string IllustratedBy = "";
    public string Id = "";
    public int Unit = 9;
    public PageInfo[] Pages = [];
    public Quiz[] Quizs = [];
    public string[]? UnitWords;
    [JsonPropertyName(nameof(PreviewImage))] public string PreviewFile = "";
    [JsonIgnore] public Bitmap? PreviewImage;

    /// <summary>Decodes on this thread, so call it within offloaded work.</summary>
    /// <exception cref="InvalidDataException">The bundle holds no book.</exception>
    public static Ebook From(AssetBundle bundle)
    {
        if (Json.Read<Ebook>(bundle.Document) is not { Pages.Length: > 0 and <= MostPages } book)
            throw new InvalidDataException("The bundle has no pages, or too many.");
        book.PreviewImage = bundle.Picture(book.PreviewFile);
        book.Quizs = Present(book.Quizs);
        foreach (var page in book.Pages)
        {
            page.PageImage = bundle.Picture(page.ImageFile);
            page.PageAudio = bundle.Audio(page.AudioFile);
            page.WordOutputAudioSync = Present(page.WordOutputAudioSync);
        }
        return book;
    }

    /// <summary>A picture that the bundle could not give shows as a failed download does elsewhere.</summary>
    public static Bitmap Shown(Bitmap? picture) => picture ?? DownloadManager.mErrorImage;

    // JSON may say null where the fields promise none.
    static T[] Present<T>(T[]? items) => [.. items?.OfType<T>() ?? []];

    public sealed class PageInfo
    {
        public int PageNr;
        public string PageText = "";
        public WordAudioSync[] WordOutputAudioSync = [];
        [JsonPropertyName(nameof(PageImage))] public string ImageFile = "";
        [JsonPropertyName(nameof(PageAudio))] public string AudioFile = "";
        [JsonIgnore] public Bitmap? PageImage;
        [JsonIgnore] public AudioClip? PageAudio;
    }

    /// <summary>A word, and the second of the narration at which it begins.</summary>
    public sealed class WordAudioSync
    {
        public string Word = "";
        public float Time;

        /// <summary>As in "Tom:", which is shown but not read aloud.</summary>
        internal bool IsSpeakerName => Word.Contains(':');
    }

    public sealed class Quiz
    {
        public string QuizDescription = "";
        public string A_QuizAnswer = "";
        public string B_QuizAnswer = "";
        public string C_QuizAnswer = "";
        public string D_QuizAnswer = "";
        public int correctAnswer;
    }
}
