/*
 * Turns the text of a scanned code into a backend request and opens the screen for the kind of
 * content that comes back. SetupGetQRData starts a scan: StartAnalysData checks and rewrites the
 * link, getQRdata sends it, and analyseQRdata picks a handler by annextype. A refused link, a null
 * reply and an unknown kind end in the same error popup, which the next scan closes first. The
 * book and video handlers raise Leaving before they start their content.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Checks a scanned link, asks the backend what it stands for and opens that.</summary>
public partial class QRManger : Controller
{
    /// <summary>The page that a printed code links to, and the backend request that stands for it.</summary>
    internal const string PrintedPage = "qr_code.html";
    internal const string ContentRequest = "get_qr_code_New";
    const string DefaultBookId = "168";

    public QRManger() => InitializeComponent();

    /// <summary>The content opens outside the scanner and leads back to the main menu.</summary>
    public event Action? Leaving;

    /// <summary>
    /// Keeps the last reply that was not null, so a refused link or a null reply leaves the earlier
    /// record in place.
    /// </summary>
    public QRJSONData? mCurrentQRJSONData { get; private set; }

    /// <summary>
    /// Request names and media paths are appended to this without a separator, so the address has
    /// to bring its own closing slash.
    /// </summary>
    static string mRooturl => Settings.APIServerAddres;

    static string[] mLookForURL => [Settings.OlderServerAddress, mRooturl];

    AudioPlayer mAudioPlayer => Screens.Get<AudioPlayer>();

    VideoPlayerManger mVideoManager => Screens.Get<VideoPlayerManger>();

    TeacherRecommendationManager mTeacherRecommendationManager => Screens.Get<TeacherRecommendationManager>();

    public void SetupGetQRData(string scanned) => StartAnalysData(scanned);

    /// <summary>Anyone can print a code, so it may name nothing but the content request of this app's backend.</summary>
    public static bool Whitlisted(string text) => converttocorrecturl(text).Split('?')[0] == mRooturl + ContentRequest;

    /// <summary>The backend request that a printed link stands for.</summary>
    public static string converttocorrecturl(string text) =>
        mLookForURL.Aggregate(text.Trim().Replace(PrintedPage, ContentRequest), (url, part) => url.Replace(part, mRooturl));

    void StartAnalysData(string link)
    {
        CloseError();
        link = link.Replace(PrintedPage, ContentRequest);
        // The address is compared before anything is sent, and the query is left out of it. A link
        // to qr_code.html?id=5 on the older server becomes the current root plus
        // get_qr_code_New?id=5, and the part before the question mark then matches.
        if (!Whitlisted(link))
        {
            Log.Warning("Wrong URL" + Secrets.Mask(link));
            ShowError("");
            return;
        }
        Log.Debug(Secrets.Mask("Url to convert: " + link));
        var url = converttocorrecturl(link);
        Log.Debug(Secrets.Mask("Url to return: " + url));
        Log.Debug(Secrets.Mask("Get data " + url));
        getQRdata(url);
    }

    void getQRdata(string url) => Api.At(url).LoggedAs("QR url to get :").Behind(mLoadingScreen).Send(reply =>
    {
        // The popup opens without details here, as there is no record to describe.
        if (reply.IsNull)
            ShowError("");
        else
            analyseQRdata(mCurrentQRJSONData = reply.Record<QRJSONData>());
    });

    void analyseQRdata(QRJSONData data)
    {
        Log.Info("Analys QR data");
        // The kind is matched in lower case, so "Book" and "book" open the same screen. An empty
        // kind gives no handler: nothing opens and no error is shown.
        Action<QRJSONData>? route = data.annextype.ToLowerInvariant() switch
        {
            "" => null,
            "story time" => setupListenAndRead,
            "book" => setupBook,
            "video" => setupVideoPanel,
            "question" => setupAudioPanel,
            _ => ShowUnknownKind,
        };
        route?.Invoke(data);
    }

    void setupListenAndRead(QRJSONData data)
    {
        var screen = Screens.Get<StoryScreen>();
        screen.Open();
        // The text may carry its line breaks as bars or as a written \n; setupQR turns both into
        // real ones before the dialogue is split into speakers.
        screen.mListenAndRead.setupQR(data);
    }

    void setupBook(QRJSONData data)
    {
        Leaving?.Invoke();
        mTeacherRecommendationManager.StartQRBook(data.text.ToLowerInvariant(), data.bookid == "" ? DefaultBookId : data.bookid);
    }

    void setupVideoPanel(QRJSONData data)
    {
        Leaving?.Invoke();
        // The annex stands in for a missing video address. It is written into the record itself,
        // which mCurrentQRJSONData also holds.
        if (data.videoaddress == "")
            data.videoaddress = data.annex;
        mVideoManager.StartVideoSetupURL(mRooturl + data.videoaddress, null, Screens.Get<MainMenuStudent>(), true);
    }

    void setupAudioPanel(QRJSONData data)
    {
        mAudioPlayer.Open();
        mAudioPlayer.SetupQR(mRooturl + data.annex, data.title);
        Log.Info("setupAudioPanel: " + data.annex);
    }

    void ShowUnknownKind(QRJSONData data) => ShowError($"Error, Cant find QR interfaceannextype: {data.annextype}\n" +
        $"annex: {data.annex}\ntext: {data.text}\nquestion: {data.question}\nvideoaddress: {data.videoaddress}\n");

    /// <summary>
    /// Empty details hide the text line, and the popup opens all the same.
    /// </summary>
    void ShowError(string details)
    {
        (merrortext.Text, merrortext.IsVisible) = (details, details != "");
        mError.Open();
    }

    void CloseError() => mError.Close();
}
