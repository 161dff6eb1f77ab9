using Avalonia.Controls;
using Avalonia.Input.Platform;

namespace Tarnwick.Tests;

public class DevicesTests : MediaTest
{
    [Fact]
    public void Only_phone_numbers_and_web_pages_are_opened()
    {
        string[] allowed = ["tel:4001234567", "http://example.com/a", "HTTPS://example.com/"];
        string[] refused = ["file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", ""];

        Assert.Equal(allowed, allowed.Concat(refused).Where(Devices.Current.OpenUrl));
        Assert.Equal(allowed, Fakes.Host.OpenedUrls);
    }

    [AvaloniaFact]
    public async Task The_desktop_copies_text_keeps_its_id_and_reaches_a_local_backend()
    {
        var window = new Window();
        using var desktop = Devices.ForDesktop(window, Folder.Path, "http://127.0.0.1:1/", null);

        desktop.Host.CopyText("作业");

        Assert.Equal("作业", await window.Clipboard!.TryGetTextAsync());
        Assert.Equal(Fakes.Devices.DeviceId, desktop.DeviceId);
        Assert.Equal(Reachability.LocalNetwork, desktop.Host.Reachability);
        Assert.Null(Await(desktop.Host.PickPicture()));
    }

    [Fact]
    public void Secrets_survive_a_restart_unreadable_to_others()
    {
        var store = Devices.Current.Credentials;
        store.Set("pupil", "open sesame");
        store.Set("teacher", "chalk");
        store.Remove("teacher");
        store.Flush();

        var reopened = CredentialStore.InFile(Folder.Path);
        Assert.Equal(("open sesame", null), (reopened.Get("pupil"), reopened.Get("teacher")));
        foreach (var file in Directory.GetFiles(Folder.PathOf("credentials")))
        {
            Assert.DoesNotContain("sesame", File.ReadAllText(file));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void A_damaged_credential_file_is_empty_and_can_be_written_again()
    {
        Directory.CreateDirectory(Folder.PathOf("credentials"));
        File.WriteAllText(Folder.PathOf("credentials/secrets.bin"), "rubbish");
        var store = CredentialStore.InFile(Folder.Path);

        Assert.Null(store.Get("pupil"));
        store.Set("pupil", "anew");
        store.Flush();

        Assert.Equal("anew", CredentialStore.InFile(Folder.Path).Get("pupil"));
    }

    [Fact]
    public void A_slow_keychain_holds_nobody_up_and_loses_no_change()
    {
        new FileVault(Folder.Path).Write([.. """{"kept":"1","changed":"1","removed":"1"}"""u8]);
        var unlocked = new TaskCompletionSource<IVault>();
        var store = new CredentialStore(() => unlocked.Task.Result, patience: TimeSpan.Zero);

        Assert.Null(store.Get("kept"));
        store.Set("changed", "2");
        store.Remove("removed");
        unlocked.SetResult(new FileVault(Folder.Path));
        store.Flush();

        var reopened = CredentialStore.InFile(Folder.Path);
        Assert.Equal(("1", "2", null), (reopened.Get("kept"), reopened.Get("changed"), reopened.Get("removed")));
    }

    [Fact]
    public void Analytics_keep_the_latest_events_within_their_bound()
    {
        var analytics = new Analytics(Folder.Path, mostBytesPerFile: 1000);

        for (var i = 0; i < 200; i++)
            analytics.Send(StandardEvent.LevelStart, "Basic Training", new() { ["run"] = $"{i}" });
        analytics.Flush();

        var last = Fakes.AnalyticsEvents()[^1];
        Assert.Equal((StandardEvent.LevelStart, "Basic Training", "199"), (last.Kind, last.Name, last.Data!["run"]));
        Assert.InRange(Directory.GetFiles(Folder.Path, "*.jsonl").Sum(file => new FileInfo(file).Length), 1000, 2400);
    }
}
