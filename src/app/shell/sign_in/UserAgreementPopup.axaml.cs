namespace Tarnwick.Shell;

/// <summary>The user agreement. Declining it closes the app.</summary>
public partial class UserAgreementPopup : Dialog
{
    public UserAgreementPopup() => InitializeComponent();

    public event Action? Accepted;

    void Accept() => Accepted?.Invoke();

    void Decline() => Stage.Current.Window.Close();
}
