/*
 * Fills the board with demo lists and replies from school/homework.json, using the same inserts
 * that requests use. Dates are counted back from Now, so the demo moves with the day of seeding.
 */
using System.Globalization;

namespace Tarnwick.Server;

sealed partial class Homework
{
    public override void Seed()
    {
        foreach (var day in Backend.ReadContent<DemoDay[]>("school/homework.json"))
        {
            if (day.Notices != null)
                SeedList(day, day.Notices, isHomework: false);
            // Replies hang on the homework list, so its id is kept, while that of the notices is
            // dropped.
            var list = SeedList(day, day.Homework, isHomework: true);
            foreach (var reply in day.Replies ?? [])
                AddReply(list, reply.Pupil, reply.Text, reply.Audio, Earlier(day.DaysAgo, reply.Time));
        }
    }

    // Written as the board writes them: the year of a date id is always 2019, and each item has a time line and a separator.
    long SeedList(DemoDay day, string[] items, bool isHomework)
    {
        var time = Earlier(day.DaysAgo, day.Time);
        var timeLine = time.ToString("hh:mm tt", CultureInfo.InvariantCulture);
        var text = string.Concat(items.Select(item => $"\n{timeLine}\n{item} \n____"));
        // With Now on 2 May, a DaysAgo of 3 gives "20190429".
        return SaveList(day.Class, $"2019{Now.AddDays(-day.DaysAgo):MMdd}", isHomework, day.Teacher, text, time);
    }

    sealed record DemoDay(
        int Class, int Teacher, int DaysAgo, TimeOnly Time, string[] Homework,
        string[]? Notices = null, DemoReply[]? Replies = null);

    sealed record DemoReply(int Pupil, TimeOnly Time, string Text = "Audio file", string Audio = "");
}
