using Avalonia.Controls.Templates;
using Avalonia.Input;
using Avalonia.Layout;

namespace Tarnwick.Platform;

/// <summary>
/// Chooses a picture file where the desktop offers no dialog of its own: the toolkit's stand-in knows English only and
/// refuses a typed path. It sits over its owner, lists folders and pictures, and takes a path typed or pasted.
/// </summary>
sealed class PictureFileDialog : Window
{
    static readonly string[] PictureEndings = [".png", ".jpg", ".jpeg", ".gif", ".bmp", ".webp"];

    /// <summary>The app's canvas is this wide; the dialog is drawn in its units, at the owner's scale.</summary>
    const double CanvasSide = 1080;

    readonly InputField mPath = new() { Margin = new(0, 0, 0, 24) };
    readonly ListBox mEntries = new()
    {
        Background = Palette.Card,
        CornerRadius = new(24),
        Padding = new(12),
        // Folders stand out from pictures, and each row has room to be tapped.
        ItemTemplate = new FuncDataTemplate<Entry>((entry, _) => new TextBlock
        {
            Text = entry.Name,
            Margin = new(24, 12),
            Foreground = entry.IsFolder ? Palette.Primary : Palette.Ink,
            FontWeight = entry.IsFolder ? FontWeight.SemiBold : FontWeight.Normal,
        }),
    };
    readonly Button mOk = new() { Content = Loc.Text("确定"), Classes = { "primary" }, MinWidth = 280 };
    string mFolder = "";

    public PictureFileDialog(string title, string folder, Size ownerSize)
    {
        Title = title;
        (Width, Height) = (Math.Clamp(ownerSize.Width * 0.9, 360, 900), Math.Clamp(ownerSize.Height * 0.8, 360, 800));
        WindowStartupLocation = WindowStartupLocation.CenterOwner;
        ShowInTaskbar = false;
        Background = Palette.Page;
        var cancel = new Button { Content = Loc.Text("取消"), MinWidth = 280 };
        cancel.Click += (_, _) => Close(null);
        mOk.Click += (_, _) => Accept();
        mPath.Changed += () => mOk.IsEnabled = File.Exists(Full(mPath.Value));
        mPath.Submitted += Accept;
        mEntries.SelectionChanged += (_, _) =>
        {
            if (mEntries.SelectedItem is Entry entry)
                mPath.Value = entry.Path;
        };
        mEntries.DoubleTapped += (_, _) => Accept();
        // Ready for a typed path; without a window manager nothing else gives the dialog the keyboard.
        Opened += (_, _) =>
        {
            Activate();
            mPath.Focus();
        };
        KeyDown += (_, key) =>
        {
            if (key.Key == Key.Escape)
                Close(null);
        };
        var buttons = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            HorizontalAlignment = HorizontalAlignment.Right,
            Spacing = 36,
            Margin = new(0, 36, 0, 0),
            Children = { cancel, mOk },
        };
        DockPanel.SetDock(mPath, Dock.Top);
        DockPanel.SetDock(buttons, Dock.Bottom);
        var scale = Math.Min(ownerSize.Width, ownerSize.Height) / CanvasSide;
        Content = new LayoutTransformControl
        {
            LayoutTransform = new ScaleTransform(scale, scale),
            // Without a window manager nothing else frames it against the window below.
            Child = new Border
            {
                BorderBrush = Palette.Quiet,
                BorderThickness = new(3),
                Child = new Panel
                {
                    Classes = { "canvas" },
                    Children = { new DockPanel { Margin = new(36), Children = { mPath, buttons, mEntries } } },
                },
            },
        };
        Show(Path.GetFullPath(folder));
    }

    /// <summary>The user's Pictures folder, or home where there is none.</summary>
    internal static string StartFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] candidates = [Environment.GetFolderPath(Environment.SpecialFolder.MyPictures), Path.Combine(home, "Pictures")];
        return candidates.FirstOrDefault(folder => folder != "" && Directory.Exists(folder)) ?? home;
    }

    internal static bool IsPicture(string path) => PictureEndings.Contains(Path.GetExtension(path).ToLowerInvariant());

    void Accept()
    {
        var path = Full(mPath.Value);
        if (Directory.Exists(path))
            Show(path);
        else if (File.Exists(path))
            Close(path);
    }

    void Show(string folder)
    {
        List<Entry> entries = Directory.GetParent(folder) is { } parent ? [new("..", parent.FullName)] : [];
        try
        {
            var visible = new DirectoryInfo(folder).EnumerateFileSystemInfos()
                .Where(item => !item.Name.StartsWith('.') && (item is DirectoryInfo || IsPicture(item.Name)))
                .OrderBy(item => item is not DirectoryInfo).ThenBy(item => item.Name, StringComparer.CurrentCultureIgnoreCase);
            entries.AddRange(visible.Select(item => new Entry(item is DirectoryInfo ? item.Name + "/" : item.Name, item.FullName)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not list {folder}: {error.Message}");
        }
        mFolder = folder;
        mEntries.ItemsSource = entries;
        mPath.Value = folder.EndsWith(Path.DirectorySeparatorChar) ? folder : folder + Path.DirectorySeparatorChar;
    }

    /// <summary>A typed path may start from home or from the folder on show. A folder is opened, a file chosen.</summary>
    string Full(string? typed)
    {
        var path = (typed ?? "").Trim();
        if (path.StartsWith('~'))
            path = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) + path[1..];
        return path == "" ? "" : Path.GetFullPath(path, mFolder);
    }

    sealed record Entry(string Name, string Path)
    {
        /// <summary>A folder's name ends in a slash, and ".." is the folder above.</summary>
        public bool IsFolder => Name == ".." || Name.EndsWith('/');

        public override string ToString() => Name;
    }
}
