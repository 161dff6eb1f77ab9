using System.Globalization;

namespace Tarnwick.Classes;

/// <summary>Posts that follow each other with the same month and day, whatever the year.</summary>
public sealed record MomentDay(string Label, List<ClassRoomJSONData> Posts)
{
    const string Undated = "…";

    /// <summary>A post whose time cannot be read stays with the one before it.</summary>
    public static List<MomentDay> Group(IEnumerable<ClassRoomJSONData> posts)
    {
        List<MomentDay> days = [];
        foreach (var post in posts)
        {
            var current = days.LastOrDefault()?.Label;
            var label = DateTime.TryParse(post.creationtime, CultureInfo.InvariantCulture, out var time)
                ? $"{time.Month}/{time.Day}"
                : current ?? Undated;
            if (label != current)
                days.Add(new(label, []));
            days[^1].Posts.Add(post);
        }
        return days;
    }
}
