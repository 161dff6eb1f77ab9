namespace Tarnwick.Templates;

/// <summary>The parts of a question's text that several templates read alike.</summary>
public static class QuestionParts
{
    public static string LastLine(this QuestionContent question) => question.Lines[^1];

    public static string LinesFrom(this QuestionContent question, int first) => string.Join('\n', question.Lines.Skip(first));

    /// <summary>What stands before the last line, which is the one that asks.</summary>
    public static string PassageFrom(this QuestionContent question, int first) =>
        string.Join('\n', question.Lines.Skip(first).SkipLast(1));

    /// <summary>
    /// Exactly two words are a caption and a picture's name; any other text is the name alone. Unless
    /// <paramref name="pictureMayBeEmpty"/>, an empty second word leaves the text whole.
    /// </summary>
    public static (string? Caption, string Picture) CaptionAndPicture(string text, bool pictureMayBeEmpty = false) =>
        text.Split(' ') is [var caption, var picture] && (pictureMayBeEmpty || picture != "") ? (caption, picture) : (null, text);
}
