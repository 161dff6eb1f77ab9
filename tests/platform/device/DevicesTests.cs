/*
 * Checks the services that the app gets from its device: opening links, copying text, picking
 * pictures, keeping secrets and recording analytics. Tests of the desktop build it with
 * Devices.ForDesktop and run the dispatcher's jobs by hand, since its dialogs appear and react
 * only then. Tests of stored data write to the test's folder, flush, and open the folder again
 * with a new store, so that they see what was really saved.
 */
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Input.Platform;
using Avalonia.Media.Imaging;

namespace Tarnwick.Tests;

public class DevicesTests : MediaTest
{
    [Fact]
    public void Only_phone_numbers_and_web_pages_are_opened()
    {
        string[] allowed = ["tel:4001234567", "http://example.com/a", "HTTPS://example.com/"];
        string[] refused = ["file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", ""];

        // Where passes each address to OpenUrl and keeps those it accepts. The upper-case HTTPS
        // shows that the scheme is compared without regard to case.
        Assert.Equal(allowed, allowed.Concat(refused).Where(Devices.Current.OpenUrl));
        // A refusal must also have kept the address from the host, not just returned false.
        Assert.Equal(allowed, Fakes.Host.OpenedUrls);
    }

    [AvaloniaFact]
    public async Task The_desktop_copies_text_keeps_its_id_and_reaches_a_local_backend()
    {
        var window = new Window();
        // The address of the backend is on this machine, which is what makes the expected
        // reachability the local network.
        using var desktop = Devices.ForDesktop(window, Folder.Path, "http://127.0.0.1:1/", null);

        desktop.Host.CopyText("作业");

        Assert.Equal("作业", await window.Clipboard!.TryGetTextAsync());
        Assert.Equal(Fakes.Devices.DeviceId, desktop.DeviceId);
        Assert.Equal(Reachability.LocalNetwork, desktop.Host.Reachability);
    }

    [AvaloniaFact]
    public void The_gallery_sits_over_the_window_in_its_language_shows_the_users_pictures_and_takes_a_typed_path()
    {
        var window = new Window { Width = 540, Height = 960 };
        window.Show();
        using var desktop = Devices.ForDesktop(window, Folder.Path, "http://127.0.0.1:1/", null);
        // Both belong to the whole process, so they are put back in the finally block for the
        // tests that follow.
        var (home, language) = (Environment.GetEnvironmentVariable("HOME"), Loc.Language);
        try
        {
            Environment.SetEnvironmentVariable("HOME", Folder.Path);
            // Otherwise it is whatever the last app in this process was started in.
            Loc.Load(typeof(AppRun).Assembly);
            Loc.Language = Language.Chinese;
            // Empty files are enough, as only their names matter to the list. They cover a
            // picture, a subfolder, another file type, a hidden file and a picture outside the
            // folder with its ending in capitals.
            foreach (var file in new[] { "Pictures/a.png", "Pictures/Class trip/b.jpg", "Pictures/notes.txt", "Pictures/.thumb.png", "c.JPG" })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Folder.PathOf(file))!);
                File.WriteAllText(Folder.PathOf(file), "");
            }
            var (picking, dialog) = Pick(window, desktop);
            Assert.Equal(("选择图片", window), (dialog.Title, dialog.Owner));
            // The text file and the hidden picture are left out, and b.jpg is not shown because it
            // lies a level deeper.
            Assert.Equal(["..", "Class trip/", "a.png"], Listed(dialog));
            Assert.Equal(Folder.PathOf("Pictures") + "/", Typed(dialog).Text);
            // The typed path is still a folder, which cannot be chosen as a picture.
            Assert.False(Ok(dialog).IsEnabled);
            AppDriver.Screenshot(dialog, "zh", "centre/gallery");

            // A relative path counts from the folder shown: from Pictures, ../c.JPG is the file
            // beside it. The jobs run next so that the button can react to the text.
            Typed(dialog).Text = "../c.JPG";
            Avalonia.Threading.Dispatcher.UIThread.RunJobs();
            Assert.True(Ok(dialog).IsEnabled);
            Ok(dialog).RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
            Assert.Equal(Folder.PathOf("c.JPG"), Answer(picking));

            // Without a Pictures folder the dialog has to fall back to the home folder, where
            // c.JPG lies.
            Directory.Delete(Folder.PathOf("Pictures"), recursive: true);
            (picking, dialog) = Pick(window, desktop);
            Assert.Contains("c.JPG", Listed(dialog));
            // Cancelling completes the pick with null, so the caller is not left waiting.
            dialog.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
            Assert.Null(Answer(picking));
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", home);
            Loc.Language = language;
        }

        // Steps the app's loop and runs the dispatcher's jobs together, because the job finishes
        // only after the dialog's own work has been done.
        string? Answer(Job<string?> picking)
        {
            Loop.StepUntil(() =>
            {
                Avalonia.Threading.Dispatcher.UIThread.RunJobs();
                return picking.IsDone;
            });
            return picking.Result;
        }

        static (Job<string?>, Window) Pick(Window window, Devices desktop)
        {
            var picking = desktop.Host.PickPicture("选择图片");
            Avalonia.Threading.Dispatcher.UIThread.RunJobs();
            // Also proves that the dialog before this one is gone, since a second owned window
            // would fail here.
            return (picking, Assert.Single(window.OwnedWindows));
        }

        static List<string?> Listed(Window dialog) =>
            [.. AppDriver.All<ListBox>(dialog).Single().Items.Select(entry => entry?.ToString())];

        static TextBox Typed(Window dialog) => AppDriver.All<TextBox>(dialog).Single();

        static Button Ok(Window dialog) => AppDriver.All<Button>(dialog).Single(button => button.Content is "确定");
    }

    [AvaloniaFact]
    public void A_second_tap_before_the_file_dialog_shows_opens_no_second_dialog()
    {
        var window = new Window { Width = 540, Height = 960 };
        window.Show();
        using var desktop = Devices.ForDesktop(window, Folder.Path, "http://127.0.0.1:1/", null);

        var first = desktop.Host.PickPicture("选择图片");
        // No jobs have run since the first call, so its dialog is not on screen yet and cannot
        // block this one by being in front.
        var second = desktop.Host.PickPicture("选择图片");
        Avalonia.Threading.Dispatcher.UIThread.RunJobs();
        var dialog = Assert.Single(window.OwnedWindows);
        // The second pick ends with null while the first dialog is still open. It does not wait
        // for the user's answer.
        Loop.StepUntil(() => second.IsDone);
        Assert.Null(second.Result);

        dialog.Close();
        Loop.StepUntil(() =>
        {
            Avalonia.Threading.Dispatcher.UIThread.RunJobs();
            return first.IsDone;
        });
        // Once the first pick is over a new one must open its own dialog, so the guard against a
        // second dialog may not outlast it.
        desktop.Host.PickPicture("选择图片");
        Avalonia.Threading.Dispatcher.UIThread.RunJobs();
        Assert.NotSame(dialog, Assert.Single(window.OwnedWindows));
    }

    [Fact]
    public void Secrets_survive_a_restart_unreadable_to_others()
    {
        var store = Devices.Current.Credentials;
        store.Set("pupil", "open sesame");
        store.Set("teacher", "chalk");
        // A secret set and removed before the first flush must not turn up in the saved store.
        store.Remove("teacher");
        store.Flush();

        var reopened = CredentialStore.InFile(Folder.Path);
        Assert.Equal(("open sesame", null), (reopened.Get("pupil"), reopened.Get("teacher")));
        // Goes through all files in the folder, the keys as well as the secrets. Each may be read
        // and written by its owner only, which is checked where Unix file modes exist.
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
        // This is not a valid store, yet opening it must not throw: it reads as empty, and the
        // next flush replaces it.
        File.WriteAllText(Folder.PathOf("credentials/secrets.bin"), "rubbish");
        var store = CredentialStore.InFile(Folder.Path);

        Assert.Null(store.Get("pupil"));
        store.Set("pupil", "anew");
        store.Flush();

        Assert.Equal("anew", CredentialStore.InFile(Folder.Path).Get("pupil"));
    }

    [Fact]
    public void A_damaged_key_of_the_credentials_is_set_aside_so_that_new_secrets_are_kept()
    {
        var store = CredentialStore.InFile(Folder.Path);
        store.Set("pupil", "first");
        store.Flush();
        // Cuts each key to its first 100 characters, which leaves broken XML. If no file matched,
        // the old secret would still be readable and the null check below would fail.
        foreach (var key in Directory.GetFiles(Folder.PathOf("credentials"), "key-*.xml"))
            File.WriteAllText(key, File.ReadAllText(key)[..100]);

        var reopened = CredentialStore.InFile(Folder.Path);
        Assert.Null(reopened.Get("pupil"));
        reopened.Set("pupil", "anew");
        reopened.Flush();

        // A third store has to read the new secret, which shows that it was not saved under the
        // damaged key.
        Assert.Equal("anew", CredentialStore.InFile(Folder.Path).Get("pupil"));
    }

    [Fact]
    public void A_slow_keychain_holds_nobody_up_and_loses_no_change()
    {
        // Fills the vault directly, so that there are values from before the store was made.
        new FileVault(Folder.Path).Write([.. """{"kept":"1","changed":"1","removed":"1"}"""u8]);
        var unlocked = new TaskCompletionSource<IVault>();
        // The vault opens only when the task gets its result, and with zero patience no call may
        // wait for that.
        var store = new CredentialStore(() => unlocked.Task.Result, patience: TimeSpan.Zero);

        // Null here means not available yet. The value itself is kept, as the last check shows.
        Assert.Null(store.Get("kept"));
        store.Set("changed", "2");
        store.Remove("removed");
        // Now the vault opens, and the two changes made meanwhile have to be merged into it rather
        // than replace it or be replaced.
        unlocked.SetResult(new FileVault(Folder.Path));
        store.Flush();

        var reopened = CredentialStore.InFile(Folder.Path);
        // One value is untouched, one changed and one removed, so each way of losing data in the
        // merge would show.
        Assert.Equal(("1", "2", null), (reopened.Get("kept"), reopened.Get("changed"), reopened.Get("removed")));
    }

    [Fact]
    public void Analytics_keep_the_latest_events_within_their_bound()
    {
        var analytics = new Analytics(Folder.Path, mostBytesPerFile: 1000);

        // The names alone, at 14 characters each, would take 2,800 bytes for 200 events, so older
        // events have to be dropped to stay within the range below.
        for (var i = 0; i < 200; i++)
            analytics.Send(StandardEvent.LevelStart, "Basic Training", new() { ["run"] = $"{i}" });
        analytics.Flush();

        var last = Fakes.AnalyticsEvents()[^1];
        Assert.Equal((StandardEvent.LevelStart, "Basic Training", "199"), (last.Kind, last.Name, last.Data!["run"]));
        // The lower limit shows that a fair amount of recent events is kept, and the upper one
        // that the files together stay bounded.
        Assert.InRange(Directory.GetFiles(Folder.Path, "*.jsonl").Sum(file => new FileInfo(file).Length), 1000, 2400);
    }
}
