namespace Tarnwick.Templates;

/// <summary>The lines of a matching in the order they were drawn, and the number or letter that waits for its partner.</summary>
public sealed class MatchLines
{
    public int? mCurrentNumberInt { get; private set; }

    public int? mCurrentCharInt { get; private set; }

    /// <summary>The number of each line.</summary>
    public List<int> mNumberIntAnswer { get; } = [];

    /// <summary>The letter of each line.</summary>
    public List<int> mNumberCharAnswer { get; } = [];

    public int currentline => mNumberIntAnswer.Count;

    /// <summary>The letter that a number is joined to, or null.</summary>
    public string? LetterOf(int number) =>
        mNumberIntAnswer.IndexOf(number) is >= 0 and var line ? Option.Letters[mNumberCharAnswer[line]] : null;

    /// <summary>True if that drew a line.</summary>
    public bool settNumberToggel(int number)
    {
        mCurrentNumberInt = number;
        return buildLine();
    }

    /// <summary>True if that drew a line.</summary>
    public bool settCharToggel(int letter)
    {
        mCurrentCharInt = letter;
        return buildLine();
    }

    /// <summary>Takes back the last line. What waits keeps waiting, unless there is no line to take.</summary>
    public void RestBackOneStep()
    {
        if (currentline == 0)
        {
            Reset();
            return;
        }
        var last = currentline - 1;
        mNumberIntAnswer.RemoveAt(last);
        mNumberCharAnswer.RemoveAt(last);
    }

    public void Reset()
    {
        mNumberIntAnswer.Clear();
        mNumberCharAnswer.Clear();
        mCurrentNumberInt = mCurrentCharInt = null;
    }

    bool buildLine()
    {
        if (mCurrentNumberInt is not { } number || mCurrentCharInt is not { } letter)
            return false;
        mNumberIntAnswer.Add(number);
        mNumberCharAnswer.Add(letter);
        mCurrentNumberInt = mCurrentCharInt = null;
        return true;
    }
}
