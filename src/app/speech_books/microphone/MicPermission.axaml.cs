/*
 * Asks the device for the microphone and opens the refusal popup when the answer is no.
 * AskForMicPremission and the popup's retry both lead to StartFind, and a grant goes on to
 * findMicrophones, which sets the flag. Awake publishes the instance that MicInput and the popup
 * use, so it must have run before either needs it.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Asks for the microphone and remembers a grant. A desktop answers at once, so the same press can record.</summary>
public partial class MicPermission : Controller
{
    public MicPermission() => InitializeComponent();

    public static MicPermission Instans { get; private set; } = null!;

    public bool HasUserAuthorization { get; private set; }

    public MicRefusalPopup mMicPremissionPopup => Screens.Get<MicRefusalPopup>();

    public void AskForMicPremission()
    {
        // A grant is not asked for twice; a refusal leaves the flag false, so the next call asks
        // again.
        if (!HasUserAuthorization)
            StartFind();
    }

    /// <summary>The refusal popup's second try.</summary>
    public void btnAskForMicPremission() => StartFind();

    public void ShowRefusal() => mMicPremissionPopup.Open();

    protected override void Awake() => Instans = this;

    void StartFind()
    {
        var isGranted = Devices.Current.Microphone.RequestPermission();
        mTextWidnow.Text += "\nHasUserAuthorizedPermission ANDORDI" + (isGranted ? "" : " else");
        if (isGranted)
            findMicrophones();
        else
            ShowRefusal();
    }

    void findMicrophones()
    {
        HasUserAuthorization = true;
        var names = Devices.Current.Microphone.Names;
        Log.Info($"Numbers off mic: {names.Count}");
        mTextWidnow.Text += string.Concat(names.Select(name => "\nfindMicrophones device" + name));
    }
}
