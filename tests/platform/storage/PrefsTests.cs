/*
 * Checks that the settings store survives a damaged file and a disk that refuses to save, each in
 * its own temporary folder.
 */
namespace Tarnwick.Tests;

public class PrefsTests
{
    [Fact]
    public void A_damaged_file_is_set_aside_and_new_values_last()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("settings.json");
        // JSON cut off in the middle, as an interrupted write would leave it.
        File.WriteAllText(path, "{\"half\":");

        var prefs = new Prefs(path);
        prefs.Set("page", 7);
        prefs.Flush();

        // A second Prefs has only the file to read from, so the 7 must have reached the disk.
        Assert.Equal(7, new Prefs(path).GetInt("page"));
        Assert.Equal("{\"half\":", File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void A_save_that_fails_leaves_nothing_beside_the_settings()
    {
        using var folder = new TempFolder();
        // A folder in the file's place makes every save fail, as a full disk does.
        var path = Directory.CreateDirectory(folder.PathOf("settings.json")).FullName;

        var prefs = new Prefs(path);
        prefs.Set("page", 7);
        prefs.Set("page", 8);
        prefs.Flush();

        // The blocked path is the sole entry, so no temporary or set-aside file remains, and the
        // failure did not escape Flush.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
        Assert.Equal(8, prefs.GetInt("page"));
    }
}
