/*
 * Turns one picture book source into two targets: a cover picture and a zip with all that the book
 * needs. Targets only reads the source and describes the work; Bundle does it later, when Build
 * calls the target's Make. Bundle draws the cover, lets MakePage add each page's picture and
 * narration to a shared list, and zips them behind a bundle.json that refers to them by entry
 * name.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Tarnwick.ContentBuilder;

/// <summary>The source of a picture book, from which its cover and its bundle are made.</summary>
sealed record PictureBook(int Id, string Name, int Unit, string Cover, string[] UnitWords, PictureBook.Page[] Pages,
    PictureBook.Question[] Quiz)
{
    const string CoverEntry = "cover.jpg";

    // A fixed date in the zip keeps its bytes the same from build to build.
    static readonly DateTimeOffset Packed = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public sealed record Page(string Text, string Picture);

    public sealed record Question(string Ask, string[] Answers, string Right)
    {
        /// <summary>
        /// Is -1 when the right answer is not among the answers, which MakeQuestion turns into an
        /// error.
        /// </summary>
        internal int RightIndex => Array.IndexOf(Answers, Right);
    }

    public static List<Target> Targets(string source)
    {
        var book = Sources.Read<PictureBook>(source);
        // "duck.book.json" gives the stem "duck", since all from the first dot on is cut.
        var stem = $"{Target.MediaFolder}/books/{Path.GetFileName(source).Split('.')[0]}";
        // The whole book, serialised again, serves as the recipe. A change to any text or picture
        // thus makes the zip stale, while new spacing or comments in the source do not.
        var bundle = new Target($"{stem}.zip", source, JsonSerializer.Serialize(book), book.Bundle);
        return [Target.Of($"{stem}.jpg", source, book.Cover), bundle];
    }

    byte[] Bundle()
    {
        var files = new List<(string Name, byte[] Bytes)> { (CoverEntry, new Scene(Cover).Encode(".jpg")) };
        // ToList runs MakePage here, once per page, so that the files list is complete before it
        // is zipped. The questions stay lazy, so a bad one throws while the document is
        // serialised.
        var document = new
        {
            Bookname = Name,
            WriteBy = "Tarnwick",
            IllustratedBy = "Tarnwick, with Fluent Emoji",
            Id = $"{Id}",
            Unit,
            PreviewImage = CoverEntry,
            Pages = Pages.Select((page, index) => MakePage(page, index + 1, files)).ToList(),
            Quizs = Quiz.Select(MakeQuestion),
            UnitWords,
        };
        return Zip([("bundle.json", JsonSerializer.SerializeToUtf8Bytes(document)), .. files]);
    }

    /// <summary>
    /// Pairs the nth word with the nth start time, and Zip stops at the shorter of the two.
    /// Mp3Delay is added because the times are to match the encoded mp3.
    /// </summary>
    static object MakePage(Page page, int number, List<(string, byte[])> files)
    {
        var (narration, text) = (new Speech(page.Text), Speech.Words(page.Text));
        var (picture, audio) = ($"page-{number}.jpg", $"page-{number}.mp3");
        files.Add((picture, new Scene(page.Picture, "page").Encode(".jpg")));
        files.Add((audio, narration.Encode(".mp3")));
        return new
        {
            PageNr = number,
            PageText = text,
            PageImage = picture,
            PageAudio = audio,
            WordOutputAudioSync = text.Split(' ')
                .Zip(narration.WordStarts(), (word, start) => new { Word = word, Time = Math.Round(start + Speech.Mp3Delay, 2) }),
        };
    }

    /// <summary>
    /// The source gives the right answer as text, the bundle as a position from 0: with "cat",
    /// "dog", "hen" and the right one "dog", it is 1.
    /// </summary>
    static object MakeQuestion(Question question) => question.Answers is [var a, var b, var c] && question.RightIndex >= 0
        ? new
        {
            QuizDescription = question.Ask,
            A_QuizAnswer = a,
            B_QuizAnswer = b,
            C_QuizAnswer = c,
            D_QuizAnswer = "",
            correctAnswer = question.RightIndex,
        }
        : throw new ContentException($"\"{question.Ask}\" needs three answers, with the right one among them");

    static byte[] Zip(List<(string Name, byte[] Bytes)> files)
    {
        var bundle = new MemoryStream();
        using (var zip = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = Packed;
                // Closed at the end of each turn, as an archive being created allows one open
                // entry at a time.
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        // Read after the archive is disposed, since disposing writes the zip's directory.
        return bundle.ToArray();
    }
}
