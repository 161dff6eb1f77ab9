/*
 * Keeps one row per pupil and calendar day in check_ins, and the star total on the account itself.
 * CheckIn relies on MarkDay to tell a first check-in from a repeat and only then calls AddStars,
 * which also serves the route that adds a given number. Seed goes through MarkDay alone, so demo
 * check-ins add no stars.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>A pupil's stars, and the daily check-in that earns one.</summary>
sealed class Stars(Backend backend) : Feature(backend)
{
    const int AlreadyCheckedIn = 1002;

    public override string Tables => """
        CREATE TABLE check_ins (
            pupil_id INTEGER NOT NULL REFERENCES accounts,
            year INTEGER NOT NULL,
            month INTEGER NOT NULL,
            day INTEGER NOT NULL,
            PRIMARY KEY (pupil_id, year, month, day));
        """;

    public override void Map(Routes routes)
    {
        routes.Get("check_in_tab_New", CheckIn);
        routes.Get("get_check_in_tab_New", GetCalendar);
        routes.Get("star_tab_New", request => AddStars(request.Number("userid"), request.Number("number_star")));
    }

    public override void Seed()
    {
        foreach (var demo in Backend.ReadContent<DemoCheckIns[]>("school/check_ins.json"))
        {
            foreach (var daysAgo in demo.DaysAgo)
                MarkDay(demo.Pupil, Now.AddDays(-daysAgo));
        }
    }

    IResult CheckIn(Request request)
    {
        var pupil = request.Number("userid");
        return MarkDay(pupil, Now) ? AddStars(pupil, 1) : Reply.Quoted(AlreadyCheckedIn);
    }

    IResult GetCalendar(Request request)
    {
        var (pupil, year) = (request.Number("userid"), Now.Year);
        // Gives one row per month that has a check-in, its days joined in order: the 3rd and the
        // 14th become "3,14".
        var months = Db.Rows($"""
            SELECT month, group_concat(day, ',' ORDER BY day) AS days FROM check_ins
            WHERE pupil_id = {pupil} AND year = {year} GROUP BY month
            """).ToDictionary(row => row.Number("month"), row => row.Text("days"));
        if (months.Count == 0)
            return Reply.Null;

        var calendar = new Dictionary<string, object> { ["id"] = pupil, ["userid"] = pupil, ["year"] = year };
        // The reply names all twelve months, check_1month to check_12month, with "" for one
        // without check-ins.
        for (var month = 1; month <= 12; month++)
            calendar[$"check_{month}month"] = months.GetValueOrDefault(month, "");
        return Reply.Json(calendar);
    }

    /// <summary>
    /// The role condition leaves other accounts untouched: no row changes, and DoneIf gets false.
    /// </summary>
    IResult AddStars(int pupil, int stars) =>
        Reply.DoneIf(Db.Run($"UPDATE accounts SET stars = stars + {stars} WHERE id = {pupil} AND role = {Role.Pupil}") > 0);

    /// <summary>
    /// The primary key makes a second insert for the same day change 0 rows, which gives false.
    /// </summary>
    bool MarkDay(int pupil, DateTime day) =>
        Db.Run($"INSERT OR IGNORE INTO check_ins VALUES ({pupil}, {day.Year}, {day.Month}, {day.Day})") > 0;

    sealed record DemoCheckIns(int Pupil, int[] DaysAgo);
}
