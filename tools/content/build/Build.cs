/*
 * Compares what the sources ask for with what lies on disk, then makes, reports and removes
 * accordingly. Run collects the targets, builds the stale ones in parallel and gathers mistakes
 * from all of them, so that one run shows the author the lot. Orphans are removed only after a run
 * without mistakes.
 */
using System.Collections.Concurrent;

namespace Tarnwick.ContentBuilder;

/// <summary>Brings the media in line with the sources: makes what is missing or stale, removes what none asks for.</summary>
static class Build
{
    public static void Run(bool everything)
    {
        // The same file with the same recipe counts once, however many sources ask for it. With
        // differing recipes both stay in the list, for PathMistakes to report.
        var targets = Sources.Targets().DistinctBy(target => (target.File, target.Recipe)).ToList();
        var mistakes = new ConcurrentBag<string>(PathMistakes(targets));
        var stale = targets.FindAll(target => everything || !target.IsFresh);
        Parallel.ForEach(stale, new ParallelOptions { MaxDegreeOfParallelism = 4 }, target =>
        {
            try
            {
                target.Build();
            }
            catch (ContentException mistake)
            {
                mistakes.Add($"{target.Source}: {mistake.Message}\n    in: {string.Concat(target.Recipe.Take(160))}");
            }
        });
        // Targets that succeeded are already written and stamped, so the next run skips them.
        // Sorting gives the messages a steady order, which the bag lacks.
        if (!mistakes.IsEmpty)
            throw new ContentException(string.Join('\n', mistakes.Order()));
        var removed = RemoveOrphans(targets);
        var megabytes = FilesIn("content").Sum(file => new FileInfo(file).Length) / 1e6;
        Console.WriteLine($"{targets.Count} files: {stale.Count} made, {removed} removed. content/ holds {megabytes:F1} MB.");
    }

    /// <summary>
    /// The test hits any folder or file name that begins with n, such as content/media/nest.jpg.
    /// </summary>
    static IEnumerable<string> PathMistakes(List<Target> targets) =>
        targets.Where(target => target.File.StartsWith(Target.MediaFolder) && target.File.Contains("/n"))
            .Select(target => $"{target.Source}: the app reads the \"/n\" of {target.File} as a line mark")
            .Concat(targets.CountBy(target => target.File).Where(file => file.Value > 1)
                .Select(file => $"{file.Key} has two recipes"));

    /// <summary>
    /// Deletes only what a stamp or the inline folder shows to be generated, so unstamped files
    /// elsewhere, such as avatars, stay. The stamp content/stamps/content/media/a.jpg.txt leads
    /// back to content/media/a.jpg. The count leaves out the stamps themselves.
    /// </summary>
    static int RemoveOrphans(List<Target> targets)
    {
        var unstamped = FilesIn(Target.StampFolder).Except(targets.Select(target => target.Stamp ?? "")).ToList();
        var orphans = FilesIn(Target.InlineFolder).Except(targets.Select(target => target.File))
            .Concat(unstamped.Select(stamp => Path.ChangeExtension(Path.GetRelativePath(Target.StampFolder, stamp), null)))
            .Where(File.Exists).ToList();
        orphans.ForEach(File.Delete);
        unstamped.ForEach(File.Delete);
        return orphans.Count;
    }

    /// <summary>
    /// Forward slashes let these paths equal those of the targets on any system.
    /// </summary>
    static IEnumerable<string> FilesIn(string folder) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => file.Replace('\\', '/'))
        : [];
}
