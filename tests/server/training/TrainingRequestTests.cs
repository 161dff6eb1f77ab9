/*
 * Follows a pupil's training through the server's replies: finding a lesson, fetching its
 * questions, reporting answers and working off the mistakes. Questions and Words fetch the rows,
 * Answer and Correct report on one of them, and WrongBook collects the pupil's mistakes from as
 * many parts as the server sends. Rows are passed on as received, because the ids they carry make
 * up the next request. The order of reports matters, since a later one can undo an earlier one.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

/// <summary>The curriculum, the question sets, the wrong-question book and the word quiz over the wire.</summary>
public class TrainingRequestTests : ServerTest
{
    /// <summary>
    /// The unit ids begin the ids of lessons: slot 2 of unit 10302 is lesson 103022.
    /// </summary>
    const int Hello = 10301;
    const int Animals = 10302;

    [Fact]
    public void The_curriculum_leads_from_a_grade_to_its_lessons()
    {
        var grades = Server.GetList("getgrade_tab_TableList");
        Assert.Equal("3A 3B 4A 4B 5A 5B 6A 6B", Join(grades, "gradename"));
        // The second grade of the list is 3B, whose units are named in the next check.
        var units = Server.GetList($"getsubject_unit_tab_TableList_1?grid={grades[1]["id"]}&suid=1&type=1");
        Assert.Equal("Unit 1 Fruit Unit 2 My Family", Join(units, "unittname"));
        AssertShape(units[1], "id gradeid", "unittname creationtime creator");

        var unit = $"suid=1&grid={units[1]["gradeid"]}&unid={units[1]["id"]}";
        var periods = Server.GetList($"getsubject_period_tab_TableList?pageNow=0&{unit}");
        Assert.Equal("Period 1 Period 2 Period 3 Period 4", Join(periods, "name"));
        AssertShape(periods[0], "id gradeid subjectid unitid creator", "name creationtime");
        Assert.Equal("Test 2 Final exam practice test", Join(Server.GetList($"getsubject_period_tab_TableList_1?{unit}"), "name"));
        // An unknown grade is answered with null, but an unknown lesson with an empty list.
        Assert.Equal("null", Server.Get("getsubject_unit_tab_TableList_1?grid=7&suid=1&type=1"));
        Assert.Equal("[]", Server.Get("get_question_tab_exer_TableList?suid=1&userid=1&unid=11&peid=2"));
    }

    [Fact]
    public void Keys_name_what_the_author_wrote_as_right()
    {
        // The last row of the lesson is a text with three gaps. Its key has one letter per gap, in
        // order, so the answers read "rabbit has ears".
        var blanks = Questions(Animals, 2)[^1];
        Assert.Equal("course/pictures/rabbit.jpg/nLook at my __1__./nIt __2__ two long __3__.", $"{blanks["question"]}");
        Assert.Equal("rabbit has ears", RightAnswer(blanks));
        Assert.Equal("I have a dog and two cats.", RightAnswer(Questions(Animals, 3)[^2]));
        Assert.Equal(["True", "False", "crayon", "bag"], Questions(Hello, 0)[2..6].Select(RightAnswer));
        Assert.Equal(["a", "o", "i"], Questions(Animals, 0)[6..9].Select(RightAnswer));

        var order = Questions(Hello, 2)[^1];
        // The lines start with a letter and two more characters before the text. Reading them in
        // the order of the key's letters must give the sentence.
        var lines = $"{order["question"]}".Split("/n").ToDictionary(line => line[0], line => line[3..]);
        Assert.Equal("I have a ruler.", string.Join(' ', $"{order["correctanswer"]}".Select(letter => lines[letter])));
    }

    [Fact]
    public void A_wrong_answer_stays_in_that_pupils_book_until_it_is_corrected()
    {
        Assert.Empty(WrongBook());
        var classmatesBook = Join(WrongBook(Demo.ClassmateId), "id");
        // The classmate needs some mistakes already, or the comparison at the end could not show
        // that they were left alone.
        Assert.NotEmpty(classmatesBook);
        var rows = Questions(Hello, 0);
        // Row 0 is answered wrongly twice but may appear only once, and row 1, answered correctly,
        // not at all.
        foreach (var (row, correct) in new[] { (0, false), (0, false), (1, true), (4, false), (6, false) })
            Answer(rows[row], correct);
        // The book is read only after a restart, so the mistakes must have been stored.
        Server.Restart();
        Assert.Equal(Join([rows[0], rows[4], rows[6]], "id"), Join(WrongBook(), "id"));

        // There are two ways out of the book: an explicit correction, and a right answer to the
        // same question.
        Assert.Equal(Done, Correct(rows[0]));
        Answer(rows[6], correct: true);
        Assert.Equal(Join([rows[4]], "id"), Join(WrongBook(), "id"));
        Assert.Equal(classmatesBook, Join(WrongBook(Demo.ClassmateId), "id"));
    }

    /// <summary>
    /// The number is how many rows the book holds after one mistake: those sharing the material
    /// come together, and reading aloud adds none.
    /// </summary>
    [Theory]
    [InlineData("MATCH_TEXT", Hello, 3)]
    [InlineData("READ_AND_CHOOSE_TEXT_IMAGES_IMAGES_ANSWER", Animals, 2)]
    [InlineData("LISTEN_AND_CHOOSE_TRIPPEL", Animals, 2)]
    [InlineData("LISTEN_AND_READ", Hello, 0)]
    public void One_wrong_row_brings_back_all_that_share_its_material_but_never_reading_aloud(
        string type, int unit, int rowsInBook)
    {
        var row = Questions(unit, 3).Last(row => $"{row["pageInterface_type"]}" == type);
        Answer(row, correct: false);
        Assert.Equal(rowsInBook, WrongBook().Count);
        // Correcting the one row has to clear the whole group again.
        Correct(row);
        Assert.Empty(WrongBook());
    }

    [Fact]
    public void A_long_book_comes_in_parts_and_keeps_the_pages_of_different_lessons_apart()
    {
        var rows = new[] { Hello, Animals }.SelectMany(unit => Questions(unit, 0).Concat(Questions(unit, 1))).ToList();
        rows.ForEach(row => Answer(row, correct: false));

        var book = WrongBook();
        Assert.Equal(Join(rows, "id"), Join(book, "id"));
        // Rows keep the cursor they arrived with, so more than two different values show that the
        // book came in several parts.
        Assert.True(book.DistinctBy(row => $"{row["next_questionid"]}").Count() > 2);
        // Kind and topic together tell pages apart, so no such pair may cover rows from two
        // lessons.
        Assert.All(
            book.GroupBy(row => $"{row["pageInterface_type"]} {row["questiontopic"]}"),
            page => Assert.Single(page.DistinctBy(row => $"{row["periodid"]}")));
    }

    [Fact]
    public void The_word_quiz_asks_both_ways_and_keeps_wrong_words_until_they_are_right()
    {
        var (english, chinese) = (Words("English_Chinese"), Words("Chinese_English"));
        // Combined training asks each of the ten words in both directions, which makes 20.
        Assert.Equal((10, 10, 20), (english.Count, chinese.Count, Words("Combined_training").Count));
        Assert.Equal("猫", RightAnswer(english.Single(word => $"{word["question"]}" == "cat")));
        Assert.Equal("dog", RightAnswer(chinese.Single(word => $"{word["question"]}" == "狗")));
        Assert.Empty(Words("Wrong_question"));

        // The request name carries the verdict: words_21_tab_alone_New reports a word as wrong and
        // Wrong_question_correct as right.
        void Report(string request, JsonNode word) =>
            Assert.Equal(Done, Server.Get($"{request}?userid={Demo.PupilId}&unid={word["unitid"]}&quid={word["id"]}"));
        Report("words_21_tab_alone_New", english[0]);
        // The word is reported as right before it is wrong, so an earlier success must not keep a
        // later mistake out.
        Report("Wrong_question_correct", chinese[1]);
        Report("words_21_tab_alone_New", chinese[1]);
        Assert.Equal(2, Words("Wrong_question").Count);
        Report("Wrong_question_correct", english[0]);
        Assert.Equal(Join([chinese[1]], "id"), Join(Words("Wrong_question"), "id"));
    }

    /// <summary>
    /// Each request has one unacceptable value: an empty question, a verdict that is no number, a
    /// user id, a cursor and a quiz type.
    /// </summary>
    [Theory]
    [InlineData("answer_tab_alone_New?userid=1001&quid=&correct_or_not=0")]
    [InlineData("answer_tab_alone_New?userid=1001&quid=10301001&correct_or_not=maybe")]
    [InlineData("answer_tab_alone_New?userid=1&quid=10301001&correct_or_not=0")]
    [InlineData("get_wrongquestion_tab_TableList?userid=1001&next_questionid=x")]
    [InlineData("getwords_21_tab_TableList?unid=10301&type=Riddles&userid=1001")]
    public void A_malformed_request_is_a_bad_request(string request) =>
        Assert.Equal(HttpStatusCode.BadRequest, Server.StatusOf(request));

    static string Join(IEnumerable<JsonNode> records, string key) => string.Join(' ', records.Select(record => record[key]));

    /// <summary>
    /// Looks up one section per letter of the key, in the key's order: BA gives sectionb and then
    /// sectiona. A key of several letters thus yields several answers, joined by spaces.
    /// </summary>
    static string RightAnswer(JsonNode row) =>
        string.Join(' ', $"{row["correctanswer"]}".ToLowerInvariant().Select(letter => row[$"section{letter}"]));

    List<JsonNode> Questions(int unit, int slot) =>
        Server.GetList($"get_question_tab_exer_TableList?suid=1&userid={Demo.PupilId}&unid={unit}&peid={unit}{slot}");

    List<JsonNode> Words(string mode) =>
        Server.GetList($"getwords_21_tab_TableList?suid=1&unid={Animals}&type={mode}&userid={Demo.PupilId}");

    /// <summary>
    /// Reports 1 for right and 0 for wrong, and checks the reply, so that a refused report cannot
    /// pass for a recorded one.
    /// </summary>
    void Answer(JsonNode row, bool correct) => Assert.Equal(Done, Server.Get(
        $"answer_tab_alone_New?userid={Demo.PupilId}&suid=1&unid={row["unitid"]}&peid={row["periodid"]}" +
        $"&correct_or_not={(correct ? 1 : 0)}&quid={row["id"]}&type=1&tag={Coded($"{row["tag"]}")}"));

    string Correct(JsonNode row) => Server.Get($"wrongquestion_tab_New?userid={Demo.PupilId}&quid={row["id"]}");

    /// <summary>
    /// The cursor "--" asks for the first part. Its first row names the cursor of the next, and the
    /// method calls itself with that until the cursor is empty or a part has no rows.
    /// </summary>
    List<JsonNode> WrongBook(int pupil = Demo.PupilId, string cursor = "--")
    {
        var part = Server.GetList($"get_wrongquestion_tab_TableList?suid=1&userid={pupil}&next_questionid={cursor}");
        var next = $"{part.FirstOrDefault()?["next_questionid"]}";
        return next == "" ? part : [.. part, .. WrongBook(pupil, next)];
    }
}
