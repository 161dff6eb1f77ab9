/*
 * Checks what the QR codes of the textbook lead to, both from the content files and from the
 * printed pictures. One test derives the expected ids from the names of the course's unit files;
 * another decodes the pictures and follows the id in their link. Content fetches the record of an
 * id, and Annex the file that the record points to.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public class QrRequestTests : ServerTest
{
    const string Printed = "http://textbook.tarnwick.example/learningOnline/qr_code.html?id=";

    [Fact]
    public void Every_unit_has_a_story_a_cartoon_and_a_book()
    {
        var units = Directory.GetFiles(Repository.PathOf("content", "course"), "*.unit")
            .Select(Path.GetFileNameWithoutExtension).ToList();
        // Without this the loop would pass on an empty folder.
        Assert.NotEmpty(units);
        // Upper case is needed for the ids and for the letter arithmetic on the grade below.
        foreach (var unit in units.Select(unit => unit!.ToUpperInvariant()))
        {
            foreach (var story in new[] { Content($"story-{unit}"), Content($"cartoon-{unit}") })
            {
                // Each line must be a speaker, one colon and the words, since a second colon would
                // make the split ambiguous.
                Assert.All(((string)story["text"]!).Split('|'), line => Assert.Matches("^[A-Za-z ]+: [^:]+$", line));
                Assert.InRange(AudioClip.Decode(Annex(story)).Length, 5, 40);
            }
            // Unit "4B-2" gives grade 1041, since B lies one after A, and number 2.
            var grade = $"10{unit[0]}{unit[1] - 'A'}";
            var books = $"get_picture_book_tab_TableList_New1?type=APP&userid=56&grid={grade}&number={unit[3..]}&name=";
            Assert.NotEmpty(Server.GetList(books));
        }
    }

    [AvaloniaTheory]
    [InlineData("story", "Story Time")]
    [InlineData("book", "book")]
    [InlineData("video", "video")]
    [InlineData("audio", "question")]
    public void Each_printed_code_leads_to_its_content(string picture, string kind)
    {
        var link = QrReader.Read(Pictures.ReadPixels(Repository.PathOf("content", "qr", $"{picture}.png"))!)!;
        Assert.StartsWith(Printed, link);

        var content = Content(link[Printed.Length..]);
        Assert.Equal(kind, (string?)content["annextype"]);
        // A book's record has no file to fetch; its text is a name to search for, and the search
        // must return the book with its id.
        if (kind == "book")
            Assert.Contains(Server.GetList($"get_picture_book_tab_TableList?type=APP&userid=56&grid=--&name={content["text"]}"),
                book => (string?)book["id"] == (string?)content["bookid"]);
        else
            Assert.NotEmpty(Annex(content));
    }

    [Fact]
    public void The_audio_codes_length_can_be_told_from_its_size()
    {
        var mp3 = Annex(Content("audio-hello-chant"));
        // Bytes × 0.008 are kilobits, and at 64 kbit/s 80,000 bytes make 10 seconds. This holds
        // only while the file is encoded at that constant rate.
        Assert.Equal(AudioClip.Decode(mp3).Length, mp3.Length * 0.008 / 64, tolerance: 0.2);
    }

    [Fact]
    public void An_unknown_code_is_not_found() => Assert.Equal("null", Server.Get("get_qr_code_New?id=story-9A-1"));

    JsonNode Content(string id) => Server.GetJson($"get_qr_code_New?id={id}");

    byte[] Annex(JsonNode content) => Server.GetBytes((string)content["annex"]!);
}
