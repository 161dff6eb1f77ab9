namespace Tarnwick.Tests;

public class PrefsTests
{
    [Fact]
    public void A_damaged_file_is_set_aside_and_new_values_last()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("settings.json");
        File.WriteAllText(path, "{\"half\":");

        var prefs = new Prefs(path);
        prefs.Set("page", 7);
        prefs.Flush();

        Assert.Equal(7, new Prefs(path).GetInt("page"));
        Assert.Equal("{\"half\":", File.ReadAllText(path + ".damaged"));
    }
}
