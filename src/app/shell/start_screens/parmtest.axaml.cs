namespace Tarnwick.Shell;

/// <summary>A developer's screen: shows the launch extras and what the backend says to their token. No sign-in follows.</summary>
public partial class parmtest : Controller
{
    public parmtest() => InitializeComponent();

    // The token goes out as the carrier's app gave it, so that the reply shows what the backend makes of it unescaped.
    public void sendData(string token, string userType) =>
        Api.Get("yidong_New", ("appToken", new Escaped(token)), ("userType", userType)).Send(
        reply => ShowReply(reply.Text),
        failed: reply =>
        {
            if (reply.State is RequestState.Finished or RequestState.Error)
                ShowReply(reply.State == RequestState.Error ? Request.ErrorLine(reply) : reply.Text);
        });

    public void copyText() => textappToken.Value.CopyToClipboard();

    protected override void Start()
    {
        var launch = Devices.Current.Launch;
        var userType = launch.AppToken is null ? "" : launch.UserType ?? "";
        if (launch.AppToken is { } token)
            sendData(token, userType);
        textappToken.Value = launch.AppToken ?? "test";
        textusertype.Text = "userType: " + userType;
    }

    void ShowReply(string text) => webreplay.Text = "Webreplay: " + text;
}
