namespace Tarnwick.SpeechBooks;

/// <summary>One page of read-aloud practice. Its model clip and its picture are the practice media of one name.</summary>
public sealed record ListeningAndReadData(string mHeader, string mText, string mAudioClip)
{
    public static readonly ListeningAndReadData[] BuiltIn =
    [
        new("Good morning", "A: How are you this morning?\nB: I am fine and very happy to see you.", "read-aloud-1"),
        new("Under the tree", "A: What is that under the big tree?\nB: It is a little cat with a long tail.", "read-aloud-2"),
        new("Breakfast", "A: Would you like some milk and bread?\nB: I would like some milk and a red apple.", "read-aloud-3"),
        new("In the park", "A: Can you come and play in the park?\nB: I can come and fly my new kite with you.", "read-aloud-4"),
    ];
}
