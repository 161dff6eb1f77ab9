/*
 * Holds the exercises of all practice panels in one object, read from the app's resources when the
 * type is first used and shared from then on. If reading fails, the first use throws a
 * TypeInitializationException, and so does each later one.
 */
namespace Tarnwick.Templates;

/// <summary>What the practice panels ask: content/practice/exercises.json, which is built into the app.</summary>
public sealed record PracticeContent(
    ListeningTestData[] ListeningTest,
    ReadingTestData[] ReadingTest,
    OrderingExercise[] ListenAndOrder,
    OrderingExercise[] OrderTheWords,
    OrderingExercise[] ReadAndOrder,
    BlankExercise[] FillInBlanks,
    MatchingExercise ReadAndMatch)
{
    public static PracticeContent BuiltIn { get; } = Read();

    static PracticeContent Read()
    {
        // The name must match the resource name given in the build; a missing resource yields null
        // and the reader throws.
        using var file = new StreamReader(typeof(PracticeContent).Assembly.GetManifestResourceStream("practice.json")!);
        return Json.Read<PracticeContent>(file.ReadToEnd())
            ?? throw new InvalidDataException("The practice exercises are unreadable.");
    }
}
