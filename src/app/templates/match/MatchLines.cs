namespace Tarnwick.Templates;

/// <summary>The lines of a matching in the order they were drawn, and the number or letter that waits for its partner.</summary>
public sealed class MatchLines
{
    readonly List<(int Number, int Letter)> mDrawn = [];

    public int? mCurrentNumber { get; private set; }

    public int? mCurrentChar { get; private set; }

    public IReadOnlyList<(int Number, int Letter)> Drawn => mDrawn;

    public int currentline => mDrawn.Count;

    /// <summary>The letter that a number is joined to, or null.</summary>
    public string? LetterOf(int number) =>
        mDrawn.Where(line => line.Number == number).Select(line => Option.Letters[line.Letter]).FirstOrDefault();

    /// <summary>True if that drew a line.</summary>
    public bool settNumberToggel(int number)
    {
        mCurrentNumber = number;
        return buildLine();
    }

    /// <summary>True if that drew a line.</summary>
    public bool settCharToggel(int letter)
    {
        mCurrentChar = letter;
        return buildLine();
    }

    /// <summary>Takes back the last line. What waits keeps waiting, unless there is no line to take.</summary>
    public void RestBackOneStep()
    {
        if (currentline == 0)
            Reset();
        else
            mDrawn.RemoveAt(currentline - 1);
    }

    public void Reset()
    {
        mDrawn.Clear();
        mCurrentNumber = mCurrentChar = null;
    }

    bool buildLine()
    {
        if (mCurrentNumber is not { } number || mCurrentChar is not { } letter)
            return false;
        mDrawn.Add((number, letter));
        mCurrentNumber = mCurrentChar = null;
        return true;
    }
}
