/*
 * Reads the settings of a launch from the environment and the command line, checks them in the
 * constructor and fills in the data folder and the language. A setting that cannot be used throws
 * BadSettingException, whose message Program prints. ForServer builds the local server's options;
 * once that server has its address, UseOwnServer enters it in Values, and the app reads the API
 * address from there.
 */
using Microsoft.Extensions.Configuration;
using Tarnwick.Platform;
using Tarnwick.Server;

namespace Tarnwick.Desktop;

sealed class BadSettingException(string message) : Exception(message);

/// <summary>The settings of this launch, checked: <c>--name value</c>, or TARNWICK_NAME in the environment.</summary>
sealed class DesktopOptions
{
    static readonly string[] SpeechHosts = ["speechTokenHost", "speechAsrHost", "speechTtsHost"];
    static readonly string[] Addresses = ["api", "cdn", .. SpeechHosts];

    readonly bool mServerOnly;

    public DesktopOptions(string[] args, bool serverOnly)
    {
        mServerOnly = serverOnly;
        CheckPairs(args);
        // The command line is added last, so it wins over the environment.
        Values = new ConfigurationBuilder().AddEnvironmentVariables("TARNWICK_").AddCommandLine(args).Build();
        Values["data"] = WritableFolder(Values["data"] ?? DefaultDataFolder());
        Values["lang"] ??= SystemLanguage.IsChinese ? "zh" : "en";
        foreach (var name in Addresses.Where(name => Values[name] is not null))
            Values[name] = BaseAddress(name, Values[name]!);
        // Only the part before a hyphen or underscore is checked: zh-CN and en_US pass, and the
        // full value is kept.
        if (Values["lang"]!.Split('-', '_')[0] is not ("zh" or "en"))
            throw new BadSettingException("--lang is zh or en.");
        if (Values["screen"] is { } screen && !ScreenSets.ByName.ContainsKey(screen))
            throw new BadSettingException($"--screen is one of {string.Join(", ", ScreenSets.ByName.Keys)}.");
    }

    public IConfiguration Values { get; }

    public string DataFolder => Values["data"]!;

    public LaunchRequest Launch => new(Values["appToken"], Values["userType"], Values["link"]);

    /// <summary>The local server is the backend, and stands in for the speech service at the root of its host.</summary>
    public void UseOwnServer(string apiBase)
    {
        Values["api"] = apiBase;
        // A host that has been set is kept; otherwise only the scheme, host and port of the API
        // address are taken, without its path.
        foreach (var name in SpeechHosts)
            Values[name] ??= new Uri(apiBase).GetLeftPart(UriPartial.Authority);
    }

    public ServerOptions ForServer()
    {
        // Inside the app the server has a subfolder of its own, apart from files such as app.log;
        // alone it uses the data folder itself.
        var defaults =
            new ServerOptions(mServerOnly ? DataFolder : Path.Combine(DataFolder, "server"), Values["content"] ?? FindContent());
        return defaults with
        {
            Port = ushort.TryParse(Values["port"] ?? "0", out var port)
                ? port
                : throw new BadSettingException("--port is a number up to 65535."),
            DemoPassword = Values["demoPassword"] ?? defaults.DemoPassword,
            SpeechClientId = Values["speechClientId"] ?? defaults.SpeechClientId,
            SpeechClientSecret = Values["speechClientSecret"] ?? defaults.SpeechClientSecret,
        };
    }

    // The message names the position only, since a stray value may be a token.
    static void CheckPairs(string[] args)
    {
        // Steps over one argument for --name=value and two for --name value: with --port 80
        // --lang=en it checks the first and the third. A name at the very end has no value and is
        // refused.
        for (var index = 0; index < args.Length; index += args[index].Contains('=') ? 1 : 2)
            if (!args[index].StartsWith("--") || (!args[index].Contains('=') && index + 1 == args.Length))
                throw new BadSettingException(
                    $"Argument {index + 1} is not of the form --name value; --help lists the settings.");
    }

    /// <summary>
    /// Ends the address in exactly one slash, as paths are appended to it directly; behind a query
    /// or fragment they would not count as path.
    /// </summary>
    static string BaseAddress(string name, string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? text.TrimEnd('/') + "/"
            : throw new BadSettingException($"--{name} is not an http or https address.");

    static string WritableFolder(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            // Creating a file is the proof that the folder can be written to; it vanishes on
            // closing.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new BadSettingException($"The data folder {path} cannot be written to.");
        }
    }

    static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "media")))
                return Path.Combine(folder.FullName, "content");
        throw new BadSettingException("The demo content was not found; name its folder with --content.");
    }

    /// <summary>
    /// DoNotVerify yields the path even when the folder is missing; WritableFolder then makes it.
    /// </summary>
    string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnwick", mServerOnly ? "server" : "");
}
