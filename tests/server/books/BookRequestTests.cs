/*
 * Tests the picture books: listing, scores, recorded readings, and the bundles with their
 * narration. A reading starts with Begin, which returns its id; each Upload then adds a page, and
 * Readings, Pages and Recording fetch it back step by step. Most tests use the base class's
 * server, but the one that adds a book runs its own on a copy of the content, so the real content
 * stays as it is.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public class BookRequestTests : ServerTest
{
    const int FirstBook = 161;

    /// <summary>
    /// Without a variant the search goes by name, ignoring case; _New1 filters by grade and unit.
    /// %25 is a percent sign, which must be searched for literally: as an SQL wildcard it would
    /// list every book.
    /// </summary>
    [Theory]
    [InlineData("_New1", "grid=1030&number=2&name=", "162")]
    [InlineData("_New1", "grid=2&number=1&name=", "161 163")]
    [InlineData("_New1", "grid=1030&number=9&name=", "")]
    [InlineData("", "grid=--&name=hello, little chick!", "161")]
    [InlineData("", "grid=--&name=%25", "")]
    public void Books_are_listed_by_grade_unit_and_name(string variant, string filter, string ids)
    {
        var books = Server.GetJson($"get_picture_book_tab_TableList{variant}?type=APP&userid=56&{filter}").AsArray();
        // Joining the ids checks content, order and count at once; no match gives the empty text.
        Assert.Equal(ids, string.Join(' ', books.Select(book => (string?)book!["id"])));
        Assert.All(books, book => AssertShape(book!, "gradeid unitid page star_total",
            "id name cover_image picture_book_address picture_book_address_ios star_progress"));
    }

    [Fact]
    public void Only_a_pupils_best_score_is_kept()
    {
        // 12 comes first and 9 second, so keeping the latest score instead of the best would show
        // 9 below.
        Assert.Equal(Done, Server.Get(Score(Demo.PupilId, 12)));
        Assert.Equal(Done, Server.Get(Score(Demo.PupilId, 9)));
        // Too many stars are refused with 403, as is a score for user 56 on the next line; neither
        // may alter the 12.
        Assert.Equal(HttpStatusCode.Forbidden, Server.StatusOf(Score(Demo.PupilId, 19)));
        Assert.Equal(HttpStatusCode.Forbidden, Server.StatusOf(Score(56, 12)));

        Assert.Equal((12, "1:12,"), ((int)Book(Demo.PupilId)["star_total"]!, (string?)Book(Demo.PupilId)["star_progress"]));
        // The visitor sees the same book without the pupil's stars.
        Assert.Equal(0, (int)Book(Demo.VisitorId)["star_total"]!);
    }

    [Fact]
    public void A_reading_comes_back_page_by_page_and_a_page_without_a_recording_is_silent()
    {
        var reading = Begin();
        Server.Post(Upload(reading), ("text", "good morning"), ("audio_length", 4), ("upload", new byte[] { 1, 2, 3 }));
        // No file is sent and the length is blank; the page is still stored, with a length of 0.
        Server.Post(Upload(reading), ("text", ""), ("audio_length", ""));

        // The newest reading is the last in the list.
        var record = Readings(Demo.PupilId)[^1];
        AssertShape(record, "classid id picture_book_id schoolid", "time");
        var pages = Pages(record);
        AssertShape(pages[0],
            "audio_length id percent_correct picture_book_id picture_book_spoken_id star_progress star_total userid",
            "audio_url text time");
        // 2, 15 and 75 are the fixed values in Upload. The second text starts with a space because
        // its page text is empty.
        Assert.Equal(["good morning 4 2 15 75", " 0 2 15 75"], pages.Select(page =>
            $"{page["text"]} {page["audio_length"]} {page["star_progress"]} {page["star_total"]} {page["percent_correct"]}"));
        // The bytes are returned exactly as uploaded, even though these three are not a playable
        // sound.
        Assert.Equal([1, 2, 3], Recording(pages[0]));
        // The page without a recording still has an address, which delivers a valid WAV file whose
        // samples are all zero.
        Assert.All(new WavFile(Recording(pages[1])).Samples, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_reading_takes_its_own_readers_pages_and_no_more_than_the_book_has()
    {
        var reading = Begin();
        // Post throws when the server refuses. The reading belongs to the pupil, so a classmate
        // cannot add a page to it.
        Assert.Throws<HttpRequestException>(() => Server.Post(Upload(reading, Demo.ClassmateId), ("text", "")));
        // Fills the reading up to the book's page count. The refused page above must not have
        // counted, or the last of these would throw.
        for (var page = 0; page < (int)Book(Demo.PupilId)["page"]!; page++)
            Server.Post(Upload(reading), ("text", ""));
        Assert.Throws<HttpRequestException>(() => Server.Post(Upload(reading), ("text", "")));
        Assert.Equal(HttpStatusCode.BadRequest,
            Server.StatusOf($"picture_book_spoken_tab_New?userid=169&picture_book_id={FirstBook}&schoolid=39&classid=145"));
    }

    [Fact]
    public void The_demo_readings_can_be_played_and_count_as_scores()
    {
        // Single also asserts that the classmate has exactly one seeded reading.
        var pages = Pages(Assert.Single(Readings(Demo.ClassmateId)));
        Assert.Equal((int)Book(Demo.ClassmateId)["page"]!, pages.Count);
        // The stars of the pages add up to the book's total, so the seeded reading and the seeded
        // score agree.
        Assert.Equal((int)Book(Demo.ClassmateId)["star_total"]!, pages.Sum(page => (int)page["star_progress"]!));
        Assert.All(pages, page => Assert.InRange(new WavFile(Recording(page)).ToClip().Length, 1, 20));
        // No readings gives an empty array here, not null.
        Assert.Equal("[]", Server.Get($"get_picture_book_spoken_tab_TableList?type=Userid&search={Demo.VisitorId}"));
    }

    [Fact]
    public async Task A_book_added_to_the_content_is_listed_and_heard_on_the_next_start_and_the_scores_stay()
    {
        using var content = new TempFolder();
        foreach (var source in Directory.GetFiles(Repository.PathOf("content"), "*", SearchOption.AllDirectories)
            .Where(file => !file.Contains("/media/") && !file.Contains("/stamps/")))
        {
            // The path below the content folder is kept, because the server looks for its files by
            // folder.
            var copy = content.PathOf(Path.GetRelativePath(Repository.PathOf("content"), source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }
        using var server = new TestServer(usual => usual with { ContentFolder = content.Path });
        Assert.Equal(Done, server.Get(Score(Demo.PupilId, 12)));
        // The same recording is recognised before and after the restart, so a different result can
        // only come from the new book.
        var said = await SpeechServiceTests.Said("the walrus plays the trombone");
        // No result at all is accepted too, since a null becomes the empty text.
        Assert.DoesNotContain("walrus", (string?)SpeechServiceTests.Recognise(server, said)["result"]![0] ?? "");

        // Written while the server runs; the restart below is what makes it read the file.
        File.WriteAllText(Path.Combine(content.Path, "books", "the-walrus-band.book.json"), """
            { "id": 171, "name": "The Walrus Band", "grade": "4B", "unit": 2, "cover": "sea cover",
              "pages": [{ "text": "The walrus plays the trombone.", "picture": "sea" }], "quiz": [] }
            """);
        server.Restart();

        var books = server.GetList("get_picture_book_tab_TableList?type=APP&userid=56&grid=--&name=");
        Assert.Equal(11, books.Count);
        // Grade 4B and unit 2 in the file are found under grid 1041 and number 2.
        Assert.Equal(["171"], server.GetList("get_picture_book_tab_TableList_New1?type=APP&userid=56&grid=1041&number=2&name=")
            .Select(book => (string?)book["id"]));
        // The score saved before the restart must survive the change of the book list.
        var first = server.GetList($"get_picture_book_tab_TableList_New1?type=APP&userid={Demo.PupilId}&grid=1030&number=1&name=")[0];
        Assert.Equal(12, (int)first["star_total"]!);
        Assert.Equal("the walrus plays the trombone", (string?)SpeechServiceTests.Recognise(server, said)["result"]![0]);
    }

    [Fact]
    public void Every_bundle_has_its_pictures_and_a_time_for_each_word_of_its_narration()
    {
        foreach (var book in Server.GetList("get_picture_book_tab_TableList?type=APP&userid=56&grid=--&name="))
        {
            var bundle = new AssetBundle(Server.GetBytes((string)book["picture_book_address"]!));
            var document = JsonNode.Parse(bundle.Document)!;
            // The preview inside the bundle has to be byte for byte the cover that the list
            // offers.
            Assert.Equal(Server.GetBytes((string)book["cover_image"]!), bundle.File((string)document["PreviewImage"]!));
            Assert.Equal((int)book["page"]!, document["Pages"]!.AsArray().Count);
            Assert.All(document["Pages"]!.AsArray(), page => AssertPage(bundle, page!));
        }
    }

    static void AssertPage(AssetBundle bundle, JsonNode page)
    {
        Assert.NotNull(bundle.File((string)page["PageImage"]!));
        var words = page["WordOutputAudioSync"]!.AsArray();
        // The text is split at spaces only, so punctuation stays with its word, and the words must
        // come in reading order.
        Assert.Equal(((string)page["PageText"]!).Split(' '), words.Select(word => (string)word!["Word"]!));

        var narration = bundle.Audio((string)page["PageAudio"]!)!;
        var times = words.Select(word => (double)word!["Time"]!).ToList();
        // Holds only if the times strictly increase: 0.4, 0.4 would lose an entry to Distinct, and
        // 0.6, 0.4 would change places.
        Assert.Equal(times.Order().Distinct(), times);
        // The last word starts between 0.2 and 1.6 seconds before the end, which leaves room to
        // say it but no long silence.
        Assert.InRange(narration.Length - times[^1], 0.2, 1.6);
        // The index of the first sample above 0.05 divided by the rate gives seconds: sample 2400
        // at 24000 per second is 0.1.
        var firstSound = (double)Array.FindIndex(narration.Samples, sample => sample > 0.05) / narration.SampleRate;
        // The sound may begin up to 0.1 seconds before the first word's time or 0.25 after it.
        Assert.InRange(firstSound - times[0], -0.1, 0.25);
    }

    /// <summary>
    /// The user can differ from the one who began the reading, which lets a test try to add to
    /// another pupil's.
    /// </summary>
    static string Upload(string reading, int user = Demo.PupilId) =>
        $"picture_book_spoken_Load.action?userid={user}&picture_book_id={FirstBook}&picture_book_spoken_id={reading}"
        + "&star_progress=2&star_total=15&percent_correct=75";

    /// <summary>
    /// The reply is a quoted JSON text; the id goes into later queries without its quotes.
    /// </summary>
    string Begin() =>
        Server.Get($"picture_book_spoken_tab_New?userid={Demo.PupilId}&picture_book_id={FirstBook}&schoolid=1000&classid=-1")
            .Trim('"');

    /// <summary>
    /// 12 stars become star_progress=1:12, with its closing comma, the form in which the list gives
    /// it back.
    /// </summary>
    static string Score(int user, int stars) =>
        $"picture_book_info_tab_New?picture_book_id={FirstBook}&userid={user}&star_progress=1:{stars},&star_total={stars}&page=6";

    /// <summary>
    /// The book's record as this user sees it, stars included, so the same request gives different
    /// totals for different pupils.
    /// </summary>
    JsonNode Book(int user) =>
        Server.GetList($"get_picture_book_tab_TableList_New1?type=APP&userid={user}&grid=1030&number=1&name=")[0];

    List<JsonNode> Readings(int pupil) => Server.GetList($"get_picture_book_spoken_tab_TableList?type=Userid&search={pupil}");

    List<JsonNode> Pages(JsonNode reading) => Server.GetList($"get_picture_book_spoken_info_tab_TableList?id={reading["id"]}");

    /// <summary>
    /// The audio address is a path on the server and is fetched like other media.
    /// </summary>
    byte[] Recording(JsonNode page) => Server.GetBytes((string)page["audio_url"]!);
}
