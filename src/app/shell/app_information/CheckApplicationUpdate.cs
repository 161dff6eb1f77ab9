namespace Tarnwick.Shell;

/// <summary>Asks once per sign-in for the newest version of the app, and offers it if this one is older.</summary>
public sealed class CheckApplicationUpdate : Controller
{
    public VersionDATAJson? mVersionDATAJson { get; private set; }

    MessageDialog mUpdateAppPopup => field ??= AddPopup();

    /// <summary>Compares number by number. A text that is no version is never newer.</summary>
    public static bool IsNewer(string latest, string installed) => Parse(latest) is { } version && version > Parse(installed);

    public void CheekForUpdate() => Api.Get("get_version_update_New", ("id", 1)).LoggedAs("Update URL: ").Send(reply =>
    {
        // Only the bare word: a quoted null is no version record.
        if (reply.Text == "null")
            Log.Debug("null");
        else if ((mVersionDATAJson = Json.Read<VersionDATAJson>(reply.Text)) is null)
            Log.Debug("VersionDATAJson is null");
        else
        {
            Log.Debug("Converting");
            CompareVersion(mVersionDATAJson.version_number_android);
        }
        Log.Debug("Got url replay: " + reply.Loggable);
    });

    public void CompareVersion(string latest)
    {
        Log.Debug($"CurrentVersion: {Digits(Settings.AppVersion)} LatestVersion: {Digits(latest)}");
        if (IsNewer(latest, Settings.AppVersion))
            mUpdateAppPopup.Open();
        Log.Debug("Andorid Version Cheek" + Settings.AppVersion);
    }

    public void btnClickUpdate() => Devices.Current.OpenUrl(Settings.StorePage);

    public void btnClickDoNotUpdate() => mUpdateAppPopup.Close();

    protected override void Start() => CheekForUpdate();

    // Padded to four numbers, so that 1.2 and 1.2.0 are the same version.
    static Version? Parse(string text) =>
        Version.TryParse(string.Join('.', text.Split('.').Concat(["0", "0", "0"]).Take(4)), out var version) ? version : null;

    // What the log names a version by: its digits read as one number, 0 when they are none.
    static int Digits(string version) => int.TryParse(version.Replace(".", ""), out var number) ? number : 0;

    MessageDialog AddPopup()
    {
        var popup = new MessageDialog
        {
            Picture = Art.Named("rocket"),
            Message = Loc.Text("有新版本了，现在去更新吗？"),
            ConfirmText = Loc.Text("去更新"),
            CancelText = Loc.Text("下次再说"),
        };
        popup.Confirmed += btnClickUpdate;
        popup.Cancelled += btnClickDoNotUpdate;
        Screens.Children.Add(popup);
        return popup;
    }

    public sealed class VersionDATAJson
    {
        public string download_link_android = "";
        public string id = "";
        public string version_number_android = "";
        public string version_number_apple = "";
    }
}
