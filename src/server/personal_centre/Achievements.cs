/*
 * Lists, adds and deletes the test results of a pupil. Requests and Seed both insert through the
 * second Add, so the table's CHECK on the score binds both. A request with a score of 101
 * therefore stores nothing and ends as status 400 in Router.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>A pupil's own record of test results.</summary>
sealed class Achievements(Backend backend) : Feature(backend)
{
    /// <summary>
    /// AUTOINCREMENT gives later rows higher ids, which lets List use the id to order results of
    /// the same date.
    /// </summary>
    public override string Tables => """
        CREATE TABLE achievements (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            pupil_id INTEGER NOT NULL REFERENCES accounts,
            name TEXT NOT NULL,
            score INTEGER NOT NULL CHECK (score BETWEEN 0 AND 100),
            date TEXT NOT NULL);
        """;

    public override void Map(Routes routes)
    {
        routes.Get("get_academic_achievement_tab_TableList", List);
        routes.Get("academic_achievement_tab_New?type=NEW", Add);
        routes.Get("del_academic_achievement_tab", Delete);
    }

    public override void Seed()
    {
        // The date has padded parts, as in "20190309", so sorting it as text sorts it by time.
        foreach (var demo in Backend.ReadContent<DemoAchievement[]>("school/achievements.json"))
            Add(demo.Pupil, demo.Name, demo.Score, $"{Now.AddDays(-demo.DaysAgo):yyyyMMdd}");
    }

    // The app charts from the last record to the first, and keeps its old chart after a null: so newest first, and never null.
    IResult List(Request request) => Reply.Json(Db.Rows($"""
        SELECT id, coded(name) AS name, score, date AS time, pupil_id AS userid FROM achievements
        WHERE pupil_id = {request.Number("userid")} ORDER BY date DESC, id DESC
        """));

    IResult Add(Request request)
    {
        // The blanks to trim are inside the encoded name, so decoding has to come first.
        Add(request.Number("userid"), request.Decoded("name").Trim(), request.Number("score"), request.Digits("time"));
        return Reply.Done;
    }

    IResult Delete(Request request)
    {
        Db.Run($"DELETE FROM achievements WHERE id = {request.Number("id")}");
        return Reply.Done;
    }

    void Add(int pupil, string name, int score, string date) =>
        Db.Run($"INSERT INTO achievements VALUES (NULL, {pupil}, {name}, {score}, {date})");

    sealed record DemoAchievement(int Pupil, string Name, int Score, int DaysAgo);
}
