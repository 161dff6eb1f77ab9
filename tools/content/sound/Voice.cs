/*
 * Runs flite to speak a sentence and to list its phones. Say has the sentence spoken slower by
 * Pitch, and Resample then plays it faster by the same factor, so the pitch rises while the tempo
 * stays at Stretch. Phone times are divided by Pitch too, to match the samples returned.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.ContentBuilder;

/// <summary>A flite voice. Children are adult voices played faster, which raises the pitch and shrinks the throat.</summary>
sealed record Voice(string Flite, double Stretch, double Pitch = 1)
{
    /// <summary>
    /// The header is skipped unread; the samples are taken to be 16-bit mono at Speech.Rate.
    /// </summary>
    const int WavHeader = 44;

    public static readonly Dictionary<string, Voice> ByName = new()
    {
        ["woman"] = new("slt", 1.2),
        ["man"] = new("rms", 1.08),
        ["grandpa"] = new("awb", 1.25),
        ["girl"] = new("slt", 1.18, 1.12),
        ["boy"] = new("rms", 1.05, 1.2),
    };

    /// <summary>The sentence's samples, and the second at which each of its phones starts.</summary>
    public (short[] Samples, List<double> PhoneStarts) Say(string sentence, Workshop workshop)
    {
        var phones = workshop.Run("flite",
            ["-voice", Flite, "--setf", $"duration_stretch={Stretch * Pitch}", "-psdur", "-t", sentence, "-o", "said.wav"]);
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(workshop.PathOf("said.wav")).AsSpan(WavHeader));
        var starts = new List<double>();
        var start = 0.0;
        // The number after a phone is its end, hence the next one's start. For girl, "pau:0.24
        // hh:0.36 ay:0.6" gives 0.214 and 0.321; the pause gets no entry but still moves the time
        // on.
        foreach (var phone in phones.Split(' ', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!phone.StartsWith("pau:"))
                starts.Add(start / Pitch);
            start = double.Parse(phone.Split(':')[1]);
        }
        return (Resample(samples), starts);
    }

    public static int CountPhones(string word, Workshop workshop) =>
        workshop.Run("flite", ["-ps", "-t", word, "-o", "none"]).Split().Count(phone => phone is not ("" or "pau"));

    // Also brings every voice to the same loudness.
    short[] Resample(ReadOnlySpan<short> source)
    {
        // Starts at 1 so that silence does not divide by zero.
        var peak = 1;
        foreach (int sample in source)
            peak = Math.Max(peak, Math.Abs(sample));
        // Leaves a right-hand neighbour for every sample as long as Pitch is at least 1: 101
        // samples at 1.2 give 83, and the last reads 98 and 99.
        var result = new short[Math.Max(0, (int)((source.Length - 1) / Pitch))];
        for (var index = 0; index < result.Length; index++)
        {
            var at = index * Pitch;
            result[index] = (short)(double.Lerp(source[(int)at], source[(int)at + 1], at % 1) * 24000 / peak);
        }
        return result;
    }
}
