namespace Tarnwick.Shell;

/// <summary>The app's version, the date of its build, and the welcome video.</summary>
public partial class AppVersionInformation : Sheet
{
    public AppVersionInformation()
    {
        InitializeComponent();
        using var buildDate = new StreamReader(typeof(AppVersionInformation).Assembly.GetManifestResourceStream("BuildDate")!);
        mVersionText.Text = $"{Loc.Text("版本号")} V: {Settings.AppVersion}";
        mBuildTimeText.Text = "Android: " + buildDate.ReadToEnd();
    }
}
