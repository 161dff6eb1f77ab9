namespace Tarnwick.Shell;

/// <summary>Tells a pupil that today's check-in has earned a star.</summary>
public partial class LoginBonusPopup : Dialog
{
    public LoginBonusPopup() => InitializeComponent();
}
