/*
 * Stores a reading in two steps: Begin makes the row and returns its id, and AddPage then adds one
 * page per upload under that id. Pages carry no number, so the order of their ids is the order in
 * the book, and ListPages relies on it. Uploading pages does not touch the pupil's best score,
 * which PictureBooks takes in a request of its own. Seeding does both, with pages and recordings
 * from the content.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The readings of picture books that pupils send to their teacher, with a recording of each page.</summary>
sealed class Readings(Backend backend) : Feature(backend)
{
    // The report opens a reading only when every page has a sound file.
    const string Silence = "books/silence.wav";
    /// <summary>
    /// Turns the size of a demo recording into whole seconds: 96,044 bytes give 3, as the division
    /// drops the rest.
    /// </summary>
    const int WavBytesPerSecond = 32000;

    /// <summary>
    /// school_id and class_id refer to no table, so a reading keeps the ids it was made with when
    /// its class is deleted. The checks on a page's numbers are the only test of its stars and
    /// percentage. A page's audio is NULL until a recording is saved.
    /// </summary>
    public override string Tables => """
        CREATE TABLE readings (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            reader_id INTEGER NOT NULL REFERENCES accounts,
            book_id INTEGER NOT NULL REFERENCES picture_books,
            school_id INTEGER,
            class_id INTEGER,
            time TEXT NOT NULL);
        CREATE INDEX readings_by_reader ON readings (reader_id);
        CREATE TABLE reading_pages (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            reading_id INTEGER NOT NULL REFERENCES readings,
            stars INTEGER NOT NULL CHECK (stars BETWEEN 0 AND 3),
            book_stars INTEGER NOT NULL CHECK (book_stars >= 0),
            percent INTEGER NOT NULL CHECK (percent BETWEEN 0 AND 100),
            heard TEXT NOT NULL,
            seconds INTEGER NOT NULL,
            audio TEXT);
        CREATE INDEX reading_pages_by_reading ON reading_pages (reading_id);
        """;

    public override void Map(Routes routes)
    {
        routes.Get("picture_book_spoken_tab_New", Begin);
        routes.Post("picture_book_spoken_Load.action", AddPage);
        routes.Get("get_picture_book_spoken_tab_TableList?type=Userid", ListReadings);
        routes.Get("get_picture_book_spoken_info_tab_TableList", ListPages);
    }

    public override void Seed()
    {
        foreach (var demo in Backend.ReadContent<DemoReading[]>("books/readings.json"))
        {
            foreach (var reader in demo.By)
                SeedReading(demo, reader);
        }
    }

    // The app takes any reply for the new id, so a refusal has to be an HTTP error; the foreign keys see to that.
    IResult Begin(Request request) => Reply.Quoted(Db.Insert($"""
        INSERT INTO readings (reader_id, book_id, school_id, class_id, time)
        VALUES ({request.Number("userid")}, {request.Number("picture_book_id")}, {request.IdOrNone("schoolid")},
            {request.IdOrNone("classid")}, {Now})
        """));

    // An upload does not name its page: the pages come in order, one request at a time.
    IResult AddPage(Request request)
    {
        // The reading must belong to this user, be of this book and have room left: a book of 8
        // pages takes a page while 0 to 7 are stored, and turns down a ninth.
        var reading = request.Number("picture_book_spoken_id");
        if (!Db.Exists($"""
            SELECT 1 FROM readings JOIN picture_books book ON book.id = book_id
            WHERE readings.id = {reading} AND reader_id = {request.Number("userid")}
                AND book_id = {request.Number("picture_book_id")}
                AND pages > (SELECT count(*) FROM reading_pages WHERE reading_id = {reading})
            """))
            throw Request.Malformed("picture_book_spoken_id");

        // A length that is missing or not a whole number counts as 0 and does not cost the pupil
        // the page.
        var seconds = int.TryParse(request.OptionalText("audio_length"), out var length) ? length : 0;
        var heard = request.OptionalText("text") ?? "";
        // "star_progress" is the stars of this page, while "star_total", stored as book_stars, is
        // the figure for the book.
        var page = new Page(request.Number("star_progress"), request.Number("percent_correct"), heard);
        var id = InsertPage(reading, page, request.Number("star_total"), seconds);
        // Last, so that a page which is turned down leaves no file behind.
        if (request.OptionalFile("upload") is { } recording)
            Db.Run($"UPDATE reading_pages SET audio = {Store.Save(recording, "wav")} WHERE id = {id}");
        return Reply.Done;
    }

    IResult ListReadings(Request request) => Reply.Json(Db.Rows($"""
        SELECT id, book_id AS picture_book_id, ifnull(school_id, -1) AS schoolid, ifnull(class_id, -1) AS classid, time
        FROM readings WHERE reader_id = {request.Number("search")} ORDER BY time, id
        """));

    /// <summary>
    /// A page without a recording gets the silent file here, on reading, so the table still shows
    /// which pages have none.
    /// </summary>
    IResult ListPages(Request request) => Reply.Json(Db.Rows($"""
        SELECT page.id, reading_id AS picture_book_spoken_id, book_id AS picture_book_id, reader_id AS userid, time,
            stars AS star_progress, book_stars AS star_total, percent AS percent_correct, heard AS text,
            seconds AS audio_length, ifnull(audio, {Silence}) AS audio_url
        FROM reading_pages page JOIN readings ON readings.id = reading_id
        WHERE reading_id = {request.Number("id")} ORDER BY page.id
        """));

    /// <summary>
    /// Serves uploads and seeding alike. An upload passes no audio, as AddPage sets it after the
    /// insert, whereas a demo page brings its path along.
    /// </summary>
    long InsertPage(long reading, Page page, int bookStars, long seconds) => Db.Insert($"""
        INSERT INTO reading_pages (reading_id, stars, book_stars, percent, heard, seconds, audio)
        VALUES ({reading}, {page.Stars}, {bookStars}, {page.Percent}, {page.Heard}, {seconds}, {page.Audio})
        """);

    void SeedReading(DemoReading demo, DemoReader reader)
    {
        // Spreads the demo readings over the hour from 19:00, with the same minute for a pupil
        // each time: pupil 12 gives 84 % 60, so 19:24.
        var evening = Now.Date.AddDays(-reader.DaysAgo).AddHours(19).AddMinutes(reader.Pupil * 7 % 60);
        // Takes the school and class from the account as it stands now, so pupils must have theirs
        // before readings are seeded.
        var reading = Db.Insert($"""
            INSERT INTO readings (reader_id, book_id, school_id, class_id, time)
            SELECT id, {demo.Book}, school_id, class_id, {evening} FROM accounts WHERE id = {reader.Pupil}
            """);
        // Every page of a demo reading gets this full total as its book_stars.
        var stars = demo.Pages.Sum(page => page.Stars);
        // A recording that the store does not find counts as 0 seconds.
        foreach (var page in demo.Pages)
            InsertPage(reading, page, stars, (Store.Find(page.Audio ?? "")?.Length ?? 0) / WavBytesPerSecond);
        // Pages count from 1 and each entry ends in a comma: pages with 3 and 2 stars give
        // "1:3,2:2,".
        var starsByPage = string.Concat(demo.Pages.Select((page, index) => $"{index + 1}:{page.Stars},"));
        // Goes by the usual rule, so if a pupil has several demo readings of one book, the best
        // remains.
        PictureBooks.KeepBestScore(Db, reader.Pupil, demo.Book, stars, starsByPage);
    }

    /// <summary>
    /// Both the shape of a page in the demo content and what AddPage builds from an upload.
    /// </summary>
    sealed record Page(int Stars, int Percent, string Heard, string? Audio = null);

    sealed record DemoReader(int Pupil, int DaysAgo);

    sealed record DemoReading(int Book, DemoReader[] By, Page[] Pages);
}
