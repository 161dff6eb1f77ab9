namespace Tarnwick.ContentBuilder;

/// <summary>A file that a source asks for, and how to make it.</summary>
sealed record Target(string File, string Source, string Recipe, Func<byte[]> Make)
{
    public const string MediaFolder = "content/media";
    public const string InlineFolder = $"{MediaFolder}/{MediaRecipe.Folder}";
    public const string StampFolder = "content/stamps";

    /// <summary>A file that is not named after its recipe has a stamp, one each so that branches merge cleanly.</summary>
    public string? Stamp => File.StartsWith($"{InlineFolder}/") ? null : $"{StampFolder}/{File}.txt";

    public bool IsFresh =>
        Path.Exists(File) && (Stamp is null || (Path.Exists(Stamp) && System.IO.File.ReadAllText(Stamp) == StampText));

    string StampText => $"{MediaRecipe.Fingerprint(Recipe)}\n";

    /// <summary>The file's extension tells what kind of recipe it has.</summary>
    public static Target Of(string file, string source, string recipe) => new(file, source, recipe, () => Render(file, recipe));

    static byte[] Render(string file, string recipe) => Path.GetExtension(file) switch
    {
        (".jpg" or ".png") and var extension => new Scene(recipe).Encode(extension),
        (".mp3" or ".ogg" or ".wav") and var extension => new Speech(recipe).Encode(extension),
        ".mp4" => Video.Encode(recipe),
        _ => throw new ContentException($"{file} is no .jpg, .png, .mp3, .ogg, .wav or .mp4"),
    };

    public void Build()
    {
        Write(File, Make());
        if (Stamp != null)
            Write(Stamp, System.Text.Encoding.UTF8.GetBytes(StampText));
    }

    public static void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        System.IO.File.WriteAllBytes(file, bytes);
    }
}
