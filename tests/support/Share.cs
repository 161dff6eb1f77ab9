namespace Tarnwick.Tests.Support;

/// <summary>Spreads a long table over processes: TEST_SHARE=2/8 takes every eighth row from the third on.</summary>
public static class Share
{
    /// <summary>Marks a class that every process runs, each with its share of the rows.</summary>
    public const string Trait = "shared";

    public static IEnumerable<T> Of<T>(IEnumerable<T> rows) =>
        Environment.GetEnvironmentVariable("TEST_SHARE")?.Split('/').Select(int.Parse).ToArray() is [var share, var shares]
            ? rows.Where((_, index) => index % shares == share)
            : rows;
}
