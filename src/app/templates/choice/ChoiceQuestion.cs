namespace Tarnwick.Templates;

/// <summary>What a single-choice page shows of a question, from the top down. What is left out takes no room.</summary>
public sealed record ChoiceQuestion
{
    /// <summary>The name of a picture of the content store.</summary>
    public string? Picture { get; init; }

    /// <summary>A picture that is at hand, in place of <see cref="Picture"/>.</summary>
    public Bitmap? BuiltInPicture { get; init; }

    public bool IsPictureSmall { get; init; }

    public string Passage { get; init; } = "";

    public string Topic { get; init; } = "";

    /// <summary>Markup, in place of <see cref="Topic"/>.</summary>
    public string? MarkedTopic { get; init; }

    public required Option[] Options { get; init; }

    public bool HasPicture => Picture is not null || BuiltInPicture is not null;
}
