using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Avalonia.Input.Platform;
using Avalonia.Platform.Storage;

namespace Tarnwick.Platform;

/// <summary>The desktop's file dialogs, opener, clipboard and network state.</summary>
sealed class DesktopHost(TopLevel window, Uri api) : IHostSystem
{
    public Reachability Reachability => api.IsLoopback ? Reachability.LocalNetwork : ReachabilityOfAdapters();

    /// <summary>A file dialog is open or on its way; a second tap before the first shows would open another.</summary>
    bool mDialogIsOpen;

    public Job<string?> PickPicture(string title) => OneDialog("pick a picture", async () =>
    {
        var system = window.StorageProvider;
        var start = PictureFileDialog.StartFolder();
        // Where the desktop has no dialog, the toolkit's stand-in knows English only and refuses a typed path; ours does not.
        if (!system.CanOpen || !DesktopHasFileDialog.Value)
            return window is Window owner ? await new PictureFileDialog(title, start, owner.Bounds.Size).ShowDialog<string?>(owner) : null;
        var files = await system.OpenFilePickerAsync(new()
        {
            Title = title,
            SuggestedStartLocation = await system.TryGetFolderFromPathAsync(start),
            FileTypeFilter = [FilePickerFileTypes.ImageAll],
        });
        return files.FirstOrDefault()?.TryGetLocalPath();
    });

    /// <summary>
    /// On Linux the toolkit asks the desktop portal over the session bus, then GTK, before it falls back to its own dialog.
    /// </summary>
    static readonly Lazy<bool> DesktopHasFileDialog = new(() => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 }
        || NativeLibrary.TryLoad("libgtk-3.so.0", out _));

    public void Share(string path, string title) => OneDialog("share a file", async () =>
    {
        var content = await File.ReadAllBytesAsync(path);
        using var target = await window.StorageProvider.SaveFilePickerAsync(
            new() { Title = title, SuggestedFileName = Path.GetFileName(path), ShowOverwritePrompt = true });
        if (target is null)
            return false;
        await using var stream = await target.OpenWriteAsync();
        await stream.WriteAsync(content);
        return true;
    });

    public void CopyText(string text) => Attempt("copy text", async () =>
    {
        await window.Clipboard!.SetTextAsync(text);
        return true;
    });

    public void Open(Uri address) => Attempt("open an address", () => window.Launcher.LaunchUriAsync(address));

    static Reachability ReachabilityOfAdapters()
    {
        // Tunnels and some virtual adapters carry traffic while their state reads as unknown.
        var kinds = NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown)
            .Select(adapter => adapter.NetworkInterfaceType)
            .Where(kind => kind != NetworkInterfaceType.Loopback)
            .ToList();
        if (kinds.Count == 0)
            return Reachability.NotReachable;
        return kinds.TrueForAll(kind => kind is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
            ? Reachability.CarrierData
            : Reachability.LocalNetwork;
    }

    /// <summary>The answer to the request, or nothing while another file dialog is open.</summary>
    Job<T?> OneDialog<T>(string what, Func<Task<T?>> request) => Attempt(what, async () =>
    {
        if (mDialogIsOpen)
        {
            Log.Info($"Did not {what}: a file dialog is open");
            return default;
        }
        mDialogIsOpen = true;
        try
        {
            return await request();
        }
        finally
        {
            mDialogIsOpen = false;
        }
    });

    /// <summary>A desktop may lack any of these services; then the user gets nothing and the log says why.</summary>
    static Job<T?> Attempt<T>(string what, Func<Task<T>> request)
    {
        var job = new Job<T?>();
        _ = Run();
        return job;

        async Task Run()
        {
            T? result = default;
            try
            {
                result = await request();
            }
            catch (Exception error)
            {
                Log.Warning($"Could not {what}: {error.Message}");
            }
            FrameLoop.Current.Post(() => job.Finish(result));
        }
    }
}
