/*
 * Keeps the indexes of the tapped options in tapping order. Letters, count, completeness and
 * correctness are worked out from that one list at each read, so a change to the list is all that
 * an update takes.
 */
namespace Tarnwick.Templates;

/// <summary>An order in the making: the options tapped so far, out of <paramref name="length"/>.</summary>
public sealed class TapOrder(int length, string key)
{
    readonly List<int> mAnswerNumber = [];

    public int Length => length;

    public string mCorrectAnswer => key;

    public int mCurrentAnswernumber => mAnswerNumber.Count;

    public string mAnswerstring => string.Concat(mAnswerNumber.Select(option => Option.Letters[option]));

    public bool IsComplete => mCurrentAnswernumber == length;

    /// <summary>
    /// Taps on 1, 0 and 2 give "BAC", which must equal the key exactly, in case as well.
    /// </summary>
    public bool IsRight => IsComplete && mAnswerstring == mCorrectAnswer;

    public bool Holds(int option) => mAnswerNumber.Contains(option);

    public void addToggel(int nr) => mAnswerNumber.Add(nr);

    public void RemoveLast()
    {
        // An undo on an empty order does nothing.
        if (mCurrentAnswernumber > 0)
            mAnswerNumber.RemoveAt(mCurrentAnswernumber - 1);
    }

    public void Clear() => mAnswerNumber.Clear();
}
