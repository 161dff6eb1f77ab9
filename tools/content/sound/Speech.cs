/*
 * Speaks a recipe into one growing list of 16 kHz mono samples. The constructor cuts the recipe
 * into directions and sentences and works through them in order, so a voice holds until the next
 * one is named. Every sentence is also kept with the times of its phones, from which WordStarts
 * works out when each word begins. Encode passes the samples to ffmpeg, and Video uses Pcm and
 * Pause to fit the sound to its frames.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Tarnwick.ContentBuilder;

/// <summary>A text spoken aloud, in which "[boy]" changes the voice and "[pause 2]" waits.</summary>
sealed partial class Speech
{
    public const int Rate = 16000;

    /// <summary>The seconds of silence that the encoder and the decoder together put before an mp3's sound.</summary>
    public const double Mp3Delay = 1105.0 / Mp3Rate;

    const int Mp3Rate = 32000;
    const double SentenceGap = 0.2;

    readonly List<short> mSamples = [];
    /// <summary>
    /// The starts are seconds from the beginning of the whole recording.
    /// </summary>
    readonly List<(string Text, List<double> PhoneStarts)> mSentences = [];
    Voice mVoice = Voice.ByName["woman"];
    /// <summary>
    /// Holds for the whole mp3, wherever "[64k]" stands in the recipe.
    /// </summary>
    int mKilobits = 32;

    public Speech(string recipe)
    {
        using var workshop = new Workshop();
        foreach (var piece in Pieces().Split(recipe).Select(piece => piece.Trim()).Where(piece => piece != ""))
        {
            if (piece is ['[', .. var direction, ']'])
                Follow(direction);
            else
                Say(piece.Replace('’', '\'').Replace("“", "").Replace("”", ""), workshop);
        }
    }

    public double Seconds => mSamples.Count / (double)Rate;

    public byte[] Pcm => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(mSamples)).ToArray();

    /// <summary>The text without its directions.</summary>
    public static string Words(string recipe) =>
        string.Join(' ', Pieces().Split(recipe).Select(piece => piece.Trim()).Where(piece => piece is not ("" or ['[', ..])));

    /// <summary>The second at which each blank-separated word starts.</summary>
    public List<double> WordStarts()
    {
        using var workshop = new Workshop();
        var starts = new List<double>();
        foreach (var (text, phoneStarts) in mSentences)
        {
            var phone = 0;
            foreach (var word in text.Split(' '))
            {
                // Words of 3 and 4 phones start at phones 0 and 3. The limit covers a last word
                // without phones, such as a dash, and a count that has run over, which the check
                // below reports.
                starts.Add(phoneStarts[Math.Min(phone, phoneStarts.Count - 1)]);
                phone += Voice.CountPhones(word, workshop);
            }
            // Words are counted one at a time, so the sum differs when flite reads a word
            // differently inside its sentence.
            if (phone != phoneStarts.Count)
                throw new ContentException($"the words of \"{text}\" cannot be timed; spell out its numbers and abbreviations");
        }
        return starts;
    }

    public byte[] Encode(string extension)
    {
        // Without the Xing header a decoder is not told how much leading silence to trim, so
        // Mp3Delay has to be reckoned with.
        var codec = extension switch
        {
            ".mp3" => $"-ar {Mp3Rate} -b:a {mKilobits}k -write_xing 0 -id3v2_version 0",
            ".ogg" => "-c:a libvorbis -q:a 2",
            _ => "-c:a pcm_s16le",
        };
        using var workshop = new Workshop();
        return workshop.Ffmpeg($"-f s16le -ar {Rate} -ac 1 -i - {codec}", extension, input => input.Write(Pcm));
    }

    /// <summary>
    /// Adds no entry to mSentences; it only moves what is spoken later.
    /// </summary>
    public void Pause(double seconds) => mSamples.AddRange(new short[(int)Math.Round(seconds * Rate)]);

    void Follow(string direction)
    {
        if (Voice.ByName.TryGetValue(direction, out var voice))
            mVoice = voice;
        else if (direction.Split(' ') is ["pause", var length] && double.TryParse(length, out var seconds))
            Pause(seconds);
        else if (direction == "64k")
            mKilobits = 64;
        else
            throw new ContentException($"[{direction}] is none of [pause SECONDS], [{string.Join("], [", Voice.ByName.Keys)}]");
    }

    void Say(string sentence, Workshop workshop)
    {
        // A pause counts as earlier sound, so the gap is added to it.
        if (mSamples.Count > 0)
            Pause(SentenceGap);
        var (samples, phoneStarts) = mVoice.Say(sentence, workshop);
        if (phoneStarts.Count == 0)
            throw new ContentException($"\"{sentence}\" has nothing that an English voice can say");
        // Must run before the samples are added, while Seconds is still the sentence's start.
        mSentences.Add((sentence, phoneStarts.ConvertAll(start => Seconds + start)));
        mSamples.AddRange(samples);
    }

    /// <summary>
    /// Directions are captured, so Split returns them as pieces. "Hello Mr. Fox. [boy] Hi!" gives
    /// "Hello Mr. Fox.", "[boy]" and "Hi!", besides blanks that the callers drop.
    /// </summary>
    [GeneratedRegex("""(\[[^\]]*\])|(?<=[.!?]["”]?)(?<!\b(?:Mr|Mrs|Ms|Dr)\.)\s+""")]
    private static partial Regex Pieces();
}
