namespace Tarnwick.SpeechBooks;

/// <summary>One vocabulary card: the word, its meaning and a sentence with it, and the names of its picture and sound.</summary>
public sealed class VocabularyData
{
    public string mHeaderVocabulary = "";
    public string mDescriptionHeader = "";
    public string mVocabularyText = "";
    public string picture = "";
    public string audio = "";

    internal Job<AudioClip> mAudioClip => field ??= BuiltInFolder.BookRoom.Sound(audio);
}

/// <summary>The cards on one subject.</summary>
public sealed record VocabularyTopic(string name, VocabularyData[] cards);
