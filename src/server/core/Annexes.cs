namespace Tarnwick.Server;

/// <summary>The nine attachment slots that wall posts and homework records have, each with a file and its thumbnail.</summary>
static class Annexes
{
    public const int Count = 9;

    public static readonly string[] Keys =
        [.. Enumerable.Range(1, Count).SelectMany(slot => new[] { File(slot), Thumbnail(slot) })];

    public static string File(long slot) => $"annex{slot}";

    public static string Thumbnail(long slot) => $"annex{slot}_small";
}
