namespace Tarnwick.Server;

/// <summary>The settings of a local server.</summary>
/// <param name="DataFolder">Where it keeps its database and uploads; created when missing.</param>
/// <param name="ContentFolder">The demo content that it seeds itself from and serves.</param>
public sealed record ServerOptions(string DataFolder, string ContentFolder)
{
    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>The password that the demo accounts get when the data folder is first seeded.</summary>
    public string DemoPassword { get; init; } = "tarnwick";

    public string SpeechClientId { get; init; } = "demo";

    public string SpeechClientSecret { get; init; } = "demo";

    /// <summary>Where pocketsphinx's English model and dictionary are installed.</summary>
    public string SpeechModelFolder { get; init; } = "/usr/share/pocketsphinx/model/en-us";

    /// <summary>The only clock that the server reads.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the server shows the text messages it delivers, and its own faults.</summary>
    public TextWriter Terminal { get; init; } = Console.Out;
}
