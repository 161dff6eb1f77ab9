using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Tarnwick.Server;

/// <summary>
/// The English words of the content's texts, as a loop in which any word may follow any other. Neighbours that occur somewhere in
/// the texts are likelier, which is what tells "two cats" from "to cats".
/// </summary>
sealed partial class WordLoop
{
    /// <summary>The chance that the next word is one that follows this one somewhere in the content.</summary>
    const double FamiliarShare = 0.5;

    // Flattens the counts, so that a rare word still stands a chance against "the".
    const double CountExponent = 0.7;

    public WordLoop(IEnumerable<string> texts, string dictionaryFile)
    {
        var phrases = texts
            .SelectMany(text => PhraseBreak().Split(text.ToLowerInvariant().Replace('’', '\'')))
            .Distinct()
            .Select(phrase => Word().Matches(phrase).Select(word => word.Value).ToList())
            .ToList();
        var counts = phrases.SelectMany(words => words).CountBy(word => word).ToDictionary();
        var entries = File.ReadLines(dictionaryFile).Where(entry => counts.ContainsKey(Headword(entry))).ToList();
        var weights = entries.Select(Headword).Distinct()
            .ToDictionary(word => word, word => Math.Pow(counts[word], CountExponent));
        var followers = phrases.SelectMany(words => words.Zip(words.Skip(1))).Distinct()
            .Where(pair => weights.ContainsKey(pair.First) && weights.ContainsKey(pair.Second))
            .ToLookup(pair => pair.First, pair => pair.Second);
        Words = weights.Keys;
        Pronunciations = string.Join('\n', entries) + "\n";
        LanguageModel = Arpa(weights, followers);
    }

    /// <summary>The words that can be heard.</summary>
    public IReadOnlyCollection<string> Words { get; }

    /// <summary>The lines of the pronouncing dictionary for these words.</summary>
    public string Pronunciations { get; }

    /// <summary>The loop, in the ARPA format.</summary>
    public string LanguageModel { get; }

    // An entry reads "read R EH D", and a second pronunciation "read(2) R IY D".
    static string Headword(string entry) => entry.Split([' ', '('], 2)[0];

    static string Arpa(Dictionary<string, double> weights, ILookup<string, string> followers)
    {
        var total = weights.Values.Sum();
        double Familiar(string word, string next) =>
            FamiliarShare / followers[word].Count() + (1 - FamiliarShare) * weights[next] / total;
        double BackOff(string word) => followers.Contains(word) ? 1 - FamiliarShare : 1;

        var words = weights.Keys
            .Select(word => Invariant($"{Math.Log10(weights[word] / total):F4} {word} {Math.Log10(BackOff(word)):F4}"));
        var pairs = weights.Keys
            .SelectMany(word => followers[word].Select(next => Invariant($"{Math.Log10(Familiar(word, next)):F4} {word} {next}")))
            .ToList();
        return $"""
            \data\
            ngram 1={weights.Count + 2}
            ngram 2={pairs.Count}

            \1-grams:
            -1 </s> 0
            -99 <s> 0
            {string.Join('\n', words)}

            \2-grams:
            {string.Join('\n', pairs)}

            \end\

            """;
    }

    [GeneratedRegex("""[\n";|/{}\[\]]""")]
    private static partial Regex PhraseBreak();

    [GeneratedRegex("[a-z]+('[a-z]+)?")]
    private static partial Regex Word();
}
