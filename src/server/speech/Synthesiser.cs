namespace Tarnwick.Server;

/// <summary>Speaks a text as an mp3: English with flite, Chinese with espeak-ng. Each level is normal at 5.</summary>
sealed class Synthesiser(int speed, int pitch, int volume, int person)
{
    const int Rate = 32000;

    // Female, male, storyteller, child.
    static readonly (string Flite, string Espeak, double Pitch)[] Voices =
        [("slt", "f3", 1), ("rms", "m3", 1), ("awb", "m7", 1), ("slt", "f4", 1.15)];

    (string Flite, string Espeak, double Pitch) Voice => person >= 0 && person < Voices.Length ? Voices[person] : Voices[0];

    public async Task<byte[]> SayAsync(string text, CancellationToken abandoned)
    {
        using var job = new SpeechJob(abandoned);
        // In a file, the text cannot be taken for an option.
        await File.WriteAllTextAsync(job.PathOf("text"), $"{text}\n", abandoned);
        if (text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF'))
            await job.RunAsync("espeak-ng", "-v", $"cmn-latn-pinyin+{Voice.Espeak}", "-f", "text", "-w", "said.wav");
        else
            await job.RunAsync("flite", "-voice", Voice.Flite, "-f", "text", "-o", "said.wav");
        await job.RunAsync("ffmpeg", "-nostdin", "-i", "said.wav", "-af", Filters(), "-ar", $"{Rate}", "-b:a", "48k", "said.mp3");
        return await File.ReadAllBytesAsync(job.PathOf("said.mp3"), abandoned);
    }

    // Playing faster raises the pitch; the tempo filter then takes the extra speed out again.
    string Filters()
    {
        var raise = Voice.Pitch * (0.85 + 0.03 * Math.Clamp(pitch, 0, 9));
        var tempo = (0.7 + 0.06 * Math.Clamp(speed, 0, 9)) / raise;
        var gain = 0.5 + 0.1 * Math.Clamp(volume, 0, 15);
        return FormattableString.Invariant($"aresample={Rate},asetrate={Rate * raise:F0},atempo={tempo:F3},volume={gain:F1}");
    }
}
