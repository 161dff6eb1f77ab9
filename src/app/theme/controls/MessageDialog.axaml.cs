namespace Tarnwick.Theme;

/// <summary>A popup with a picture, a message and one or two buttons. Either button closes it first.</summary>
public partial class MessageDialog : Dialog
{
    public MessageDialog() => InitializeComponent();

    public event Action? Confirmed;

    /// <summary>The cancel button or the back key.</summary>
    public event Action? Cancelled;

    public Bitmap? Picture { get => mArt.Picture; set => mArt.Picture = value; }

    public string Title { get => mTitle.Text ?? ""; set => (mTitle.Text, mTitle.IsVisible) = (value, value != ""); }

    public string Message { get => mMessage.Text ?? ""; set => mMessage.Text = value; }

    public string ConfirmText { get => $"{ConfirmButton.Content}"; set => ConfirmButton.Content = value; }

    /// <summary>Giving it a text shows the cancel button.</summary>
    public string CancelText
    {
        get => $"{CancelButton.Content}";
        set => (CancelButton.Content, CancelButton.IsVisible) = (value, value != "");
    }

    public void Open(string message)
    {
        Message = message;
        Open();
    }

    public override void OnBackKey()
    {
        if (ClosesOnBackKey)
            Cancel();
    }

    protected override void OnKeyDown(Avalonia.Input.KeyEventArgs e)
    {
        if (e.Key != Avalonia.Input.Key.Enter || CancelButton.IsVisible)
            return;
        e.Handled = true;
        Confirm();
    }

    void Confirm()
    {
        Close();
        Confirmed?.Invoke();
    }

    void Cancel()
    {
        Close();
        Cancelled?.Invoke();
    }
}
