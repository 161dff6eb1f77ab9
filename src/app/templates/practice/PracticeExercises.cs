namespace Tarnwick.Templates;

/// <summary>A listening question. The right answer is 0 for A, 1 for B or 2 for C.</summary>
public sealed record ListeningTestData(
    string Recording, string Ask, string mAtext, string mBtext, string mCText, int mCorrectAnswer)
{
    public AudioClip? mAudioClip { get; init; }
}

/// <summary>A passage and a statement about it.</summary>
public sealed record ReadingTestData(string Picture, string mText, string mQuestion, bool mAnswerTrue);

/// <summary>Pictures, words or sentences as they are shown, and their numbers (from 1) in the right order.</summary>
public sealed record OrderingExercise(string[] Items, int[] Order, string Picture = "", string Recording = "")
{
    public IEnumerable<string> InOrder => Order.Select(number => Items[number - 1]);
}

/// <summary>A sentence with one word to be typed.</summary>
public sealed record BlankExercise(string Picture, string Before, string Answer, string After);

/// <summary>Sentences 1 to 5 and pictures A to E.</summary>
public sealed record MatchingExercise(string[] Sentences, string[] Pictures);
