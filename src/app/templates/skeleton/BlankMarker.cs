namespace Tarnwick.Templates;

/// <summary>The markup of a blank with a letter in it.</summary>
public static class BlankMarker
{
    public static string Of(string letter, bool markedWrong) =>
        $"__<color={(markedWrong ? "maroon" : "orange")}><b>{letter}</b></color>__";
}
