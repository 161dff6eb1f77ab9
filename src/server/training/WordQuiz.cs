/*
 * Serves a unit's words as three-option questions and stores the pupils' answers. The questions
 * are not stored: QuestionsOf computes them and their ids from the unit on every request, and List
 * turns them into records. The answer routes append to word_answers through Record, and
 * GetWrongWords works out the wrong words from those rows. Stored answers refer to words by
 * computed id, so a word inserted before others in a unit shifts the later ids away from their
 * answers.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>A unit's words as questions in both directions, and the ones that each pupil has still to get right.</summary>
sealed class WordQuiz(Backend backend, Course course) : Feature(backend)
{
    const string WordList = "getwords_21_tab_TableList";

    // Word questions take the ids of a lesson slot that no lesson has.
    const int FirstIdInUnit = 900;

    public override string Tables => """
        -- Every answer ever given, in order. A word is wrong while its last answer is.
        CREATE TABLE word_answers (
            id INTEGER PRIMARY KEY,
            pupil_id INTEGER NOT NULL REFERENCES accounts,
            question_id INTEGER NOT NULL,
            correct INTEGER NOT NULL,
            answered TEXT NOT NULL);
        CREATE INDEX word_answers_by_pupil ON word_answers (pupil_id);
        """;

    public override void Map(Routes routes)
    {
        routes.Get($"{WordList}?type=English_Chinese", request => List(QuestionsOf(request).Where(word => word.AsksInEnglish)));
        routes.Get($"{WordList}?type=Chinese_English", request => List(QuestionsOf(request).Where(word => !word.AsksInEnglish)));
        routes.Get($"{WordList}?type=Combined_training", request => List(QuestionsOf(request)));
        routes.Get($"{WordList}?type=Wrong_question", GetWrongWords);
        // The route says whether the answer was right; the chosen letter is not read here.
        routes.Get("Wrong_question_correct", request => TakeAnswer(request, correct: true));
        routes.Get("words_21_tab_alone_New", request => TakeAnswer(request, correct: false));
    }

    public override void Seed()
    {
        foreach (var pupil in DemoProgress.Read(Backend))
        {
            // The tries are recorded in their order, since the last one decides whether the word
            // counts as wrong.
            foreach (var question in pupil.UnitsOf(course).SelectMany(QuestionsOf))
                Array.ForEach(pupil.TriesAt(question.Id), correct => Record(pupil.Pupil, question.Id, correct));
        }
    }

    /// <summary>
    /// A word takes two neighbouring ids, even for English and odd for Chinese: in unit 12, the
    /// word at index 3 gets 12906 and 12907. Fifty words fill the range up to 999.
    /// </summary>
    static IEnumerable<WordQuestion> QuestionsOf(CourseUnit unit) => unit.Words.SelectMany((word, index) => new WordQuestion[]
    {
        new(unit.Id * 1000 + FirstIdInUnit + index * 2, unit, word, AsksInEnglish: true),
        new(unit.Id * 1000 + FirstIdInUnit + index * 2 + 1, unit, word, AsksInEnglish: false),
    });

    // Dealt, so that a word's two directions do not follow each other.
    static IResult List(IEnumerable<WordQuestion> questions) =>
        Reply.List(questions.OrderBy(question => MediaRecipe.Fingerprint($"{question.Id}")).Select(RecordOf));

    static object RecordOf(WordQuestion question)
    {
        var (id, unit, word, asksInEnglish) = question;
        // The question's id seeds the pick of the two wrong words, so a question keeps its
        // options, while the two directions of a word can get different ones.
        var others = RowLayout.Deal(unit.Words.Except([word]), $"{id}").Take(2);
        // The asked word goes first because Choose takes the first answer as the right one. The
        // unit needs at least three different words, as three options are read below.
        string[] answers = [.. others.Prepend(word).Select(answer => asksInEnglish ? answer.Chinese : answer.English)];
        // Just the options and the key of this exercise are used; the English word serves as the
        // seed of the deal.
        var choice = RowLayout.Choose(new Draft([], word.Audio, answers, word.English));
        return new
        {
            id,
            subjectid = Course.SubjectId,
            gradeid = unit.GradeId,
            unitid = unit.Id,
            questiontype = asksInEnglish ? "英译汉" : "汉译英",
            question = asksInEnglish ? word.English : word.Chinese,
            sectiona = choice.Options[0],
            sectionb = choice.Options[1],
            sectionc = choice.Options[2],
            correctanswer = choice.Key,
            audioaddress = word.Audio,
            count1 = 0,
        };
    }

    /// <summary>
    /// An unknown unit gives no questions, so the lists come back empty and TakeAnswer refuses.
    /// </summary>
    IEnumerable<WordQuestion> QuestionsOf(Request request) =>
        course.FindUnit(request.Number("unid")) is { } unit ? QuestionsOf(unit) : [];

    IResult GetWrongWords(Request request)
    {
        // The inner query finds the pupil's latest answer to each question, and the outer one
        // keeps those that are wrong. Testing NOT correct inside the group would bring back a word
        // answered wrong in row 4 and right in row 9.
        var wrong = Db.Rows($"""
            SELECT question_id FROM word_answers WHERE NOT correct AND id IN (
                SELECT max(id) FROM word_answers WHERE pupil_id = {request.Number("userid")} GROUP BY question_id)
            """).Select(row => row.Number("question_id")).ToHashSet();
        // The query covers the pupil's answers in every unit; filtering the asked unit's questions
        // narrows them down.
        return List(QuestionsOf(request).Where(question => wrong.Contains(question.Id)));
    }

    IResult TakeAnswer(Request request, bool correct)
    {
        var (pupil, id) = (request.Number("userid"), request.Number("quid"));
        // An id outside the named unit is refused, so no row is stored that the unit's wrong list
        // could not show.
        if (!QuestionsOf(request).Any(question => question.Id == id))
            return Reply.Refused;
        Record(pupil, id, correct);
        return Reply.Done;
    }

    void Record(int pupil, int question, bool correct) =>
        Db.Run($"INSERT INTO word_answers VALUES (NULL, {pupil}, {question}, {correct}, {Now})");

    sealed record WordQuestion(int Id, CourseUnit Unit, CourseWord Word, bool AsksInEnglish);
}
