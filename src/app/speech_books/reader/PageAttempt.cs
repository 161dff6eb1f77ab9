namespace Tarnwick.SpeechBooks;

/// <summary>How the pupil has read one page aloud so far.</summary>
public sealed class PageAttempt
{
    public const int MostStars = 3;

    /// <summary>The best stars.</summary>
    public int mTalkScore { get; set; }

    /// <summary>The stars of the latest attempt that earned any.</summary>
    public int mTalkScoreNrofStar { get; set; }

    public int mTalkScoreProcent { get; set; }

    public string mTalkUserText { get; set; } = "";

    /// <summary>The latest recording, as a WAV file.</summary>
    public byte[]? mTalkUserAudio { get; set; }

    /// <summary>In whole seconds.</summary>
    public string mTalkAudioLengt { get; set; } = "0";

    public static int StarsFor(WordHits hits) => hits.Stars(0.3f, 0.6f, 0.8f);
}
