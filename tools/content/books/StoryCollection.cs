namespace Tarnwick.ContentBuilder;

/// <summary>The dialogues of Story Time and Cartoon Time, each spoken in the voices of its cast.</summary>
sealed record StoryCollection(Dictionary<string, string> Cast, StoryCollection.Story[] Stories)
{
    public sealed record Story(string Id, string[] Lines);

    public List<Target> Targets(string source) =>
    [
        .. Stories.Select(story =>
            Target.Of($"{Target.MediaFolder}/stories/{story.Id}.mp3", source, string.Join(' ', story.Lines.Select(Spoken)))),
    ];

    string Spoken(string line) => line.Split(':', 2) is [var speaker, var words] && Cast.TryGetValue(speaker, out var voice)
        ? $"[{voice}]{words}"
        : throw new ContentException($"\"{line}\" does not start with a name from the cast and a colon");
}
