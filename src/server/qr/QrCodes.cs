/*
 * Looks up a code by its id and replies with its kind, title, text and annex. Seed fills the one
 * table from two sources: codes that are stored as they stand, and stories that are first turned
 * into codes.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>What the textbook's QR codes stand for. Story Time and Cartoon Time are codes too.</summary>
sealed class QrCodes(Backend backend) : Feature(backend)
{
    /// <summary>
    /// WithBlanks adds these only where the row has no such column, so a selected value wins.
    /// </summary>
    static readonly string[] UnusedKeys =
    [
        "chapterid", "correctanswer", "examid", "gradeid", "number", "periodid", "picaddress", "question", "questioncharge",
        "questionsource", "questiontype", "score", "section", "sectiona", "sectionb", "sectionc", "sectiond", "sectiontag",
        "subjectid", "tag", "tagtense", "tagwrong", "unitid", "videoaddress",
    ];

    public override string Tables => """
        CREATE TABLE qr_codes (
            id TEXT PRIMARY KEY,
            kind TEXT NOT NULL,
            title TEXT NOT NULL,
            text TEXT NOT NULL,
            annex TEXT NOT NULL,
            book_id INTEGER REFERENCES picture_books);
        """;

    public override void Map(Routes routes) => routes.Get("get_qr_code_New", GetContent);

    public override void Seed()
    {
        // Lines "Hi." and "Bye." become the text "Hi.|Bye.", and the audio path follows from the
        // story's id. Book stays null.
        var stories = Backend.ReadContent<DemoStories>("qr/stories.json").Stories.Select(story =>
            new Code(story.Id, "Story Time", story.Title, string.Join('|', story.Lines), $"stories/{story.Id}.mp3"));
        foreach (var code in Backend.ReadContent<Code[]>("qr/codes.json").Concat(stories))
            Db.Run($"INSERT INTO qr_codes VALUES ({code.Id}, {code.Kind}, {code.Title}, {code.Text}, {code.Annex}, {code.Book})");
    }

    /// <summary>
    /// An unknown id gives no row, so the blanks are skipped and Json receives null. A null book_id
    /// is still NULL after || '', and ifnull turns it into ''.
    /// </summary>
    IResult GetContent(Request request) => Reply.Json(Db.Row($"""
        SELECT id, kind AS annextype, title, text, annex, ifnull(book_id || '', '') AS bookid
        FROM qr_codes WHERE id = {request.Text("id")}
        """)?.WithBlanks(UnusedKeys));

    sealed record Code(string Id, string Kind, string Title, string Text = "", string Annex = "", int? Book = null);

    sealed record DemoStory(string Id, string Title, string[] Lines);

    sealed record DemoStories(DemoStory[] Stories);
}
