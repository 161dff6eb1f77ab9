/*
 * Fills a catalogue of books from the content folder and keeps one score row for each pupil and
 * book. Seeding adds only books whose id is not in the table, so it can run again on existing
 * data. The list joins the catalogue with one pupil's scores. Scores arrive from SaveScore and
 * from the seeding of Readings, and both go through KeepBestScore, which holds the rule for
 * replacing one.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The catalogue of picture books, and each pupil's best score for reading one aloud.</summary>
sealed class PictureBooks(Backend backend) : Feature(backend)
{
    const int StarsPerPage = 3;
    const string SourceSuffix = ".book.json";

    public override string Tables => """
        CREATE TABLE picture_books (
            id INTEGER PRIMARY KEY,
            name TEXT NOT NULL,
            cover TEXT NOT NULL,
            bundle TEXT NOT NULL,
            grade INTEGER NOT NULL,
            grade_id INTEGER NOT NULL,
            unit INTEGER NOT NULL,
            pages INTEGER NOT NULL);
        CREATE TABLE book_scores (
            pupil_id INTEGER NOT NULL REFERENCES accounts,
            book_id INTEGER NOT NULL REFERENCES picture_books,
            stars INTEGER NOT NULL,
            stars_by_page TEXT NOT NULL,
            PRIMARY KEY (pupil_id, book_id));
        """;

    public override void Map(Routes routes)
    {
        routes.Get("get_picture_book_tab_TableList_New1", request => List(request, request.Number("number")));
        routes.Get("get_picture_book_tab_TableList", request => List(request, unit: null));
        routes.Get("picture_book_info_tab_New", SaveScore);
    }

    public override void Seed() => SeedAdded();

    // A book is known by its id, so the books listed already and their scores stay as they are.
    public override void SeedAdded()
    {
        // Read once before the loop and not added to, so two new files with the same id fail on
        // the primary key.
        var known = Db.Rows($"SELECT id FROM picture_books").Select(row => row.Number("id")).ToHashSet();
        foreach (var file in Directory.GetFiles(Path.Combine(Backend.Options.ContentFolder, "books"), $"*{SourceSuffix}"))
        {
            // The file name gives all the paths: "frog.book.json" has the stem "books/frog", the
            // cover "books/frog.jpg" and the bundle "books/frog.zip".
            var stem = $"books/{Path.GetFileName(file)[..^SourceSuffix.Length]}";
            var book = Backend.ReadContent<DemoBook>(stem + SourceSuffix);
            if (known.Contains(book.Id))
                continue;
            // The grade is the first character alone, which must be a digit: '3' - '0' is 3. The
            // whole text decides the grade-and-semester id.
            var (grade, gradeId) = (book.Grade[0] - '0', CourseUnit.IdOfGrade(book.Grade));
            Db.Run($"""
                INSERT INTO picture_books VALUES ({book.Id}, {book.Name}, {stem + ".jpg"}, {stem + ".zip"}, {grade}, {gradeId},
                    {book.Unit}, {book.Pages.Length})
                """);
        }
    }

    /// <summary>
    /// With 12 stars kept, 9 change nothing, while another 12 replace the stars by page with the
    /// newer ones. Both columns change together, so the detail belongs to the total.
    /// </summary>
    public static void KeepBestScore(Database db, int pupil, int book, int stars, string starsByPage) => db.Run($"""
        INSERT INTO book_scores VALUES ({pupil}, {book}, {stars}, {starsByPage})
        ON CONFLICT DO UPDATE SET stars = excluded.stars, stars_by_page = excluded.stars_by_page WHERE excluded.stars >= stars
        """);

    // "grid" is "--" for every grade, a grade-and-semester id, or a grade's index from 0 for both of its semesters.
    IResult List(Request request, int? unit)
    {
        // A number is compared with grade_id and with grade - 1 alike: 2 finds both semesters of
        // grade 3. Grade ids must therefore stay clear of the small index numbers.
        int? grid = request.Text("grid") == "--" ? null : request.Number("grid");
        // The pupil is matched in the join and not in WHERE, so that books without a score stay in
        // the list with 0 stars. A null unit is compared as the row's own unit and lets every unit
        // through, and an empty name matches every book.
        return Reply.Json(Db.Rows($"""
            SELECT id || '' AS id, name, cover AS cover_image, bundle AS picture_book_address, bundle AS picture_book_address_ios,
                grade_id AS gradeid, unit AS unitid, pages AS page, ifnull(stars, 0) AS star_total,
                ifnull(stars_by_page, '') AS star_progress
            FROM picture_books LEFT JOIN book_scores ON book_id = id AND pupil_id = {request.Number("userid")}
            WHERE ({grid} IS NULL OR {grid} IN (grade_id, grade - 1)) AND unit = ifnull({unit}, unit)
                AND instr(lower(name), lower({request.Text("name")}))
            ORDER BY grade_id, unit, id
            """));
    }

    IResult SaveScore(Request request)
    {
        var (pupil, book, stars) = (request.Number("userid"), request.Number("picture_book_id"), request.Number("star_total"));
        // The highest total follows from the book's length: 8 pages allow 0 to 24 stars. An
        // unknown book or an account that is not a pupil's is refused in the same way.
        if (!Db.Exists($"SELECT 1 FROM accounts WHERE id = {pupil} AND role = {Role.Pupil}")
            || !Db.Exists($"SELECT 1 FROM picture_books WHERE id = {book} AND {stars} BETWEEN 0 AND pages * {StarsPerPage}"))
            return Reply.Forbidden;
        KeepBestScore(Db, pupil, book, stars, request.Text("star_progress"));
        return Reply.Done;
    }

    /// <summary>
    /// Only the number of pages is used, so their content is left untyped.
    /// </summary>
    sealed record DemoBook(int Id, string Name, string Grade, int Unit, object[] Pages);
}
