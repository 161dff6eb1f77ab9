using System.Globalization;

namespace Tarnwick.Classes;

/// <summary>A skill's percentage, as its ring, its label and the radar show it.</summary>
public readonly record struct SkillScore(double Percent, bool IsKnown)
{
    // So that an empty report still draws a small hexagon.
    const double SmallestOnRadar = 5;

    public double Fill => Percent / 100;

    public string Text => Math.Round(Percent, MidpointRounding.AwayFromZero).ToString("F0", CultureInfo.InvariantCulture) + "%";

    public double OnRadar => Math.Clamp(Percent, SmallestOnRadar, 100);

    /// <summary>Anything but a number is an unknown score, which is shown as 0.</summary>
    public static SkillScore Read(string value) =>
        double.TryParse(value, CultureInfo.InvariantCulture, out var percent) && double.IsFinite(percent)
            ? new(percent, true)
            : default;
}
