/*
 * Turns the embedded settings.md into plain text for the terminal: headings and backticks go,
 * other lines stay, and a table row becomes a name with its meaning wrapped beside it by Row.
 */
using System.Text;

namespace Tarnwick.Desktop;

/// <summary>The settings, as docs/settings.md lists them, for a terminal.</summary>
static class Help
{
    const int Width = 100;
    const int Indent = 28;

    public static string Text()
    {
        using var source = typeof(Help).Assembly.GetManifestResourceStream("settings.md")!;
        var text = new StringBuilder("./run [server] [--name value ...]: the app, or its local server alone.\n");
        var tableLines = 0;
        foreach (var line in new StreamReader(source).ReadToEnd().Replace("`", "").Split('\n').Select(line => line.TrimEnd()))
        {
            if (line.StartsWith('#'))
                continue;
            if (!line.StartsWith('|'))
                text.AppendLine(line);
            // The first two are the heading and the rule under it.
            else if (tableLines++ >= 2 && line.Trim('|').Split('|', 2) is [var names, var meaning])
                Row(text, names.Trim(), meaning.Trim());
        }
        return text.ToString().Trim() + "\n";
    }

    // Long names have a line of their own.
    static void Row(StringBuilder text, string names, string meaning)
    {
        var line = new StringBuilder($"  {names}");
        // The name needs two spaces after it: 24 characters with the two in front make 26 and
        // still fit, 25 do not.
        if (line.Length > Indent - 2)
        {
            text.AppendLine(line.ToString());
            line.Clear();
        }
        line.Append(' ', Indent - line.Length);
        foreach (var word in meaning.Split(' '))
        {
            // A line that holds no word of the meaning yet is not broken, so an overlong word gets
            // no blank line before it.
            if (line.Length > Indent && line.Length + 1 + word.Length > Width)
            {
                text.AppendLine(line.ToString());
                line.Clear().Append(' ', Indent);
            }
            line.Append(line.Length > Indent ? " " : "").Append(word);
        }
        text.AppendLine(line.ToString());
    }
}
