namespace Tarnwick.Shell;

/// <summary>The field for a code that comes by SMS, with the button that asks for one.</summary>
public sealed class CodeField : DigitsField
{
    public CodeField()
    {
        PlaceholderText = Loc.Text("短信验证码");
        InnerRightContent = SendSMSVerificationBtn.OnClick(() => CodeWanted?.Invoke());
        LogicalChildren.Add(SendSMSVerificationBtn);
        ShowCountdown(null);
    }

    public event Action? CodeWanted;

    public Button SendSMSVerificationBtn { get; } = new() { Classes = { "reward", "small" }, Width = 240, Margin = new(8) };

    public string SendSMSVerificationBtnText => $"{SendSMSVerificationBtn.Content}";

    /// <summary>Shows the seconds until another code may be asked for; null frees the button.</summary>
    public void ShowCountdown(double? seconds)
    {
        SendSMSVerificationBtn.Content = seconds?.ToString("F0") ?? Loc.Text("发送");
        SendSMSVerificationBtn.IsEnabled = seconds is null;
    }
}
