namespace Tarnwick.SpeechBooks;

/// <summary>What every client of the speech service has: the account's keys, and the token that they buy.</summary>
public abstract class Base(string apiKey, string secretKey)
{
    public enum TokenFetchStatus { NotFetched, Fetching, Success, Failed }

    protected const string TokenFailure = "Token was fetched failed. Please check your APIKey and SecretKey";

    public string APIKey => apiKey;

    public string SecretKey => secretKey;

    public string Token { get; private set; } = "";

    public TokenFetchStatus tokenFetchStatus { get; private set; }

    /// <summary>The hosts of the token and of this client's endpoint are set.</summary>
    public bool IsSetUp => Settings.SpeechTokenHost != "" && EndpointHost != "";

    protected abstract string EndpointHost { get; }

    public IEnumerable<Wait> GetAccessToken()
    {
        Log.Info("[Speech]Start fetching token...");
        if (!IsSetUp)
        {
            Log.Error("[Speech]No speech service is set up, so no token is asked for.");
            tokenFetchStatus = TokenFetchStatus.Failed;
            yield break;
        }
        tokenFetchStatus = TokenFetchStatus.Fetching;
        var fetch = Http.Current.SendPlain(new(UrlOf(Settings.SpeechTokenHost + "/oauth/2.0/token",
            ("grant_type", "client_credentials"), ("client_id", APIKey), ("client_secret", SecretKey))));
        // Outside the routine, which ends when its screen is hidden and would leave the status at Fetching.
        fetch.Then(TakeToken);
        yield return fetch;
    }

    /// <summary>Ends when there is a token or the attempt to get one has failed. After a failure it tries again.</summary>
    public IEnumerable<Wait> PreAction()
    {
        if (tokenFetchStatus is TokenFetchStatus.NotFetched or TokenFetchStatus.Failed)
        {
            Log.Info("[Speech]Token has not been fetched, now fetching...");
            foreach (var wait in GetAccessToken())
                yield return wait;
        }
        else if (tokenFetchStatus == TokenFetchStatus.Fetching)
        {
            Log.Info("[Speech]Token is still being fetched, waiting...");
            yield return Wait.Until(() => tokenFetchStatus != TokenFetchStatus.Fetching);
        }
    }

    /// <summary>After a failed request: the token may have expired, so the next request asks for a new one.</summary>
    protected void DistrustToken()
    {
        if (tokenFetchStatus == TokenFetchStatus.Success)
            tokenFetchStatus = TokenFetchStatus.NotFetched;
    }

    protected static string UrlOf(string endpoint, params (string Key, object Value)[] query) =>
        endpoint + "?" + string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString($"{pair.Value}")}"));

    protected static string ErrorOf(HttpReply reply) => Secrets.Mask(reply.Error?.Message ?? $"{reply.State} {reply.StatusCode}");

    /// <summary>A reply's text for the log. The service may quote the token that it was sent.</summary>
    protected string WithoutToken(string text) => Secrets.Mask(Token == "" ? text : text.Replace(Token, ""));

    void TakeToken(HttpReply reply)
    {
        Token = reply.IsSuccess ? Json.Read<TokenResponse>(reply.Text)?.access_token ?? "" : "";
        tokenFetchStatus = Token == "" ? TokenFetchStatus.Failed : TokenFetchStatus.Success;
        if (Token != "")
        {
            Log.Info("[Speech]Token has been fetched successfully");
            return;
        }
        Log.Error("[Speech]" + (reply.IsSuccess ? "The reply has no token." : ErrorOf(reply)));
        Log.Error("[Speech]" + TokenFailure);
    }
}
