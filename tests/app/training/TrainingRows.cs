using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Tests;

/// <summary>Small question sets of real rows, for the tests of the driver.</summary>
static class TrainingRows
{
    public static TraningJSONBackend[] Listening => DemoRows.Of(Kind.LISTEN_AND_CHOOSE_ABC_IMAGE)[..2];

    public static TraningJSONBackend[] Reading => DemoRows.Of(Kind.READ_AND_CHOOSE_BIG_IMAGE)[..2];

    /// <summary>Two pages of two questions, worth 100 together.</summary>
    public static TraningJSONBackend[] TwoPages => [.. Listening.Concat(Reading).Select(row => row with { score = "25" })];
}
