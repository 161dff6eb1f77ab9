namespace Tarnwick.SpeechBooks;

/// <summary>Says that the microphone cannot be used, and offers to ask again.</summary>
public sealed class MicRefusalPopup : MessageDialog
{
    public const string Refusal = "无法使用麦克风。请接好麦克风，并在系统设置中允许使用。";

    public MicRefusalPopup()
    {
        Picture = Art.Named("microphone");
        Message = Loc.Text(Refusal);
        ConfirmText = Loc.Text("重试");
        CancelText = Loc.Text("关闭");
        Confirmed += () => MicPermission.Instans.btnAskForMicPremission();
    }
}
