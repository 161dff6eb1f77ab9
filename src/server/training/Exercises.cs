using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The question sets of the lessons, the answers that pupils give, and each pupil's wrong-question book.</summary>
sealed class Exercises(Backend backend, Course course) : Feature(backend)
{
    const string FirstPart = "--";
    const int PagesInAPart = 5;

    public override string Tables => """
        -- Every answer ever given; the skill is one of the six of the learning report, in lower case.
        CREATE TABLE answers (
            pupil_id INTEGER NOT NULL REFERENCES accounts,
            question_id INTEGER NOT NULL,
            skill TEXT NOT NULL,
            correct INTEGER NOT NULL,
            answered TEXT NOT NULL);
        CREATE INDEX answers_by_pupil ON answers (pupil_id);
        CREATE TABLE wrong_questions (
            pupil_id INTEGER NOT NULL REFERENCES accounts,
            question_id INTEGER NOT NULL,
            PRIMARY KEY (pupil_id, question_id));
        """;

    public override void Map(Routes routes)
    {
        routes.Get("get_question_tab_exer_TableList", GetQuestionSet);
        routes.Get("answer_tab_alone_New", TakeAnswer);
        routes.Get("wrongquestion_tab_New", TakeCorrection);
        routes.Get("get_wrongquestion_tab_TableList", GetWrongQuestions);
    }

    public override void Seed()
    {
        foreach (var pupil in DemoProgress.Read(Backend))
        {
            var periods = pupil.UnitsOf(course).SelectMany(unit => unit.Lessons).Where(lesson => !lesson.IsTest);
            foreach (var question in periods.SelectMany(lesson => lesson.Questions))
                Array.ForEach(pupil.TriesAt(question.Id), correct => Record(pupil.Pupil, question, correct));
        }
    }

    // An unknown lesson is an empty array, for which the app has its no-data panel.
    IResult GetQuestionSet(Request request)
    {
        var (unit, period) = (request.Number("unid"), request.Number("peid"));
        var lessons = course.Lessons.Where(lesson => lesson.Unit.Id == unit && lesson.Id == period);
        return Reply.Json(lessons.SelectMany(lesson => lesson.Questions).Select(QuestionRecords.Of));
    }

    IResult TakeAnswer(Request request)
    {
        var (pupil, verdict) = (request.Number("userid"), request.Text("correct_or_not"));
        if (verdict is not ("0" or "1"))
            throw Request.Malformed("correct_or_not");
        if (course.FindQuestion(request.Number("quid")) is not { } question)
            return Reply.Refused;
        Record(pupil, question, verdict == "1");
        return Reply.Done;
    }

    // A row that only came along with a wrong one of its page was not in the book, and counts for nothing.
    IResult TakeCorrection(Request request)
    {
        var pupil = request.Number("userid");
        if (course.FindQuestion(request.Number("quid")) is not { } question)
            return Reply.Refused;
        if (WrongIds(pupil).Contains(question.Id))
            Record(pupil, question, correct: true);
        return Reply.Done;
    }

    // The cursor is the id of the first question of the page with which a part starts.
    IResult GetWrongQuestions(Request request)
    {
        var wrong = WrongIds(request.Number("userid"));
        var cursor = request.Text("next_questionid") == FirstPart ? 0 : request.Number("next_questionid");
        var pages = course.Lessons.SelectMany(lesson => lesson.Pages)
            .Where(page => page.Questions[0].Id >= cursor && page.Questions.Exists(question => wrong.Contains(question.Id)))
            .OrderBy(page => page.Questions[0].Id)
            .ToList();
        var nextCursor = $"{pages.ElementAtOrDefault(PagesInAPart)?.Questions[0].Id}";
        return Reply.List(
            from page in pages.Take(PagesInAPart)
            from question in page.Questions
            where page.IsInseparable || wrong.Contains(question.Id)
            select QuestionRecords.InWrongBook(question, nextCursor));
    }

    HashSet<long> WrongIds(int pupil) =>
        Db.Rows($"SELECT question_id FROM wrong_questions WHERE pupil_id = {pupil}")
            .Select(row => row.Number("question_id")).ToHashSet();

    void Record(int pupil, CourseQuestion question, bool correct)
    {
        var skill = $"{question.Page.Skill}".ToLowerInvariant();
        Db.Run($"INSERT INTO answers VALUES ({pupil}, {question.Id}, {skill}, {correct}, {Now})");
        if (correct)
            Db.Run($"DELETE FROM wrong_questions WHERE pupil_id = {pupil} AND question_id = {question.Id}");
        // Reading aloud can only be skipped, and a pupil without a microphone could never clear it from the book.
        else if (question.Page.Kind.Layout != RowLayout.ReadAloud)
            Db.Run($"INSERT OR IGNORE INTO wrong_questions VALUES ({pupil}, {question.Id})");
    }
}
