namespace Tarnwick.Shell;

/// <summary>Takes the carrier's token out of a link. Neither of them is ever logged.</summary>
public sealed class Deeplinks(LoginManager mLoginManager)
{
    const string LinkUserType = "3";

    public void OnDeepLinkURLOpened(string link)
    {
        Log.Info("OnDeepLinkURLOpened ");
        onDeeplink(link);
    }

    public void onDeeplink(string? link)
    {
        if (string.IsNullOrEmpty(link))
        {
            Log.Info("onDeeplink Zero");
            return;
        }
        Log.Debug("onDeeplink ");
        var query = link.Replace(Settings.CarrierLinkPrefix, "");
        Log.Debug("split 1 ");
        var token = query.Split('&')[0];
        Log.Debug("split 2 ");
        token = token.Replace(" ", "%20");
        Log.Debug("split 3 ");
        mLoginManager.sendTokenData(token, LinkUserType);
    }
}
