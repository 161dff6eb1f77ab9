using System.Runtime.InteropServices;

namespace Tarnwick.Server;

/// <summary>Turns 16-bit PCM into English words with pocketsphinx. It is never told which text was to be read.</summary>
sealed class Recogniser(ServerOptions options)
{
    public const int Rate = 16000;

    readonly Lazy<WordLoop> mWordLoop = new(
        () => new WordLoop(ContentTexts.Of(options.ContentFolder), Path.Combine(options.SpeechModelFolder, "cmudict-en-us.dict")),
        LazyThreadSafetyMode.PublicationOnly);

    /// <summary>The words heard, in lower case; empty when there were none.</summary>
    public async Task<string> RecogniseAsync(byte[] pcm, CancellationToken abandoned)
    {
        if (!Directory.Exists(options.SpeechModelFolder))
            throw new SpeechException(SpeechError.Unavailable, "pocketsphinx-en-us is not installed.");
        var samples = MemoryMarshal.Cast<byte, short>(pcm).ToArray();
        // The decoder levels its input, and would find words in the faintest hiss.
        if (VoicePitch.Of(samples) is not { } pitch)
            return "";

        using var job = new SpeechJob(abandoned);
        File.WriteAllBytes(job.PathOf("speech.raw"), MemoryMarshal.AsBytes<short>(VoicePitch.AsAdult(samples, pitch)));
        File.WriteAllText(job.PathOf("list"), "speech\n");
        File.WriteAllText(job.PathOf("words.dict"), mWordLoop.Value.Pronunciations);
        File.WriteAllText(job.PathOf("words.lm"), mWordLoop.Value.LanguageModel);
        // Stretches of exact zeros, as a synthetic voice or a file gives, throw the decoder off. A fixed seed keeps the
        // noise, and so what is heard, the same each time.
        await job.RunAsync("pocketsphinx_batch", "-hmm", Path.GetFullPath(Path.Combine(options.SpeechModelFolder, "en-us")),
            "-dict", "words.dict", "-lm", "words.lm", "-adcin", "yes", "-cepdir", ".", "-cepext", ".raw", "-ctl", "list",
            "-remove_silence", "no", "-dither", "yes", "-seed", "1", "-hyp", "heard");
        // The line ends in "(speech SCORE)".
        return File.ReadAllText(job.PathOf("heard")).Split('(')[0].Trim();
    }
}
