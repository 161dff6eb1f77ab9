using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>A pupil's six skills: for each, the mean mark of every answer, word and page read aloud that exercises it.</summary>
sealed class LearningReports(Backend backend) : Feature(backend)
{
    public override void Map(Routes routes) => routes.Get("get_study_report_New", GetReport);

    // A skill that has not been practised is the empty text, which is not the same as no marks. The mean goes out whole:
    // rounded here to a tenth, 45.45 would read 45.5, and the app would show 46%.
    IResult GetReport(Request request)
    {
        var pupil = request.Number("userid");
        var means = MeanMarksOf(pupil);
        if (means.Count == 0)
            return Reply.Json("null");
        var report = new Dictionary<string, object> { ["id"] = pupil, ["userid"] = $"{pupil}" };
        foreach (var skill in Enum.GetNames<Skill>().Select(name => name.ToLowerInvariant()))
            report[skill] = means.GetValueOrDefault(skill, "");
        return Reply.Json(report);
    }

    Dictionary<string, string> MeanMarksOf(int pupil) => Db.Rows($"""
        SELECT skill, CAST(avg(mark) AS TEXT) AS mean FROM (
            SELECT skill, 100 * correct AS mark FROM answers WHERE pupil_id = {pupil}
            UNION ALL SELECT 'vocabulary', 100 * correct FROM word_answers WHERE pupil_id = {pupil}
            UNION ALL SELECT 'speaking', percent FROM reading_pages JOIN readings ON readings.id = reading_id
                WHERE reader_id = {pupil})
        GROUP BY skill
        """).ToDictionary(row => row.Text("skill"), row => row.Text("mean"));
}
