namespace Tarnwick.Theme;

/// <summary>Stands where a list could not be loaded, and offers another try. It is hidden until then.</summary>
public sealed class RetryState : EmptyState
{
    public RetryState()
    {
        IsVisible = false;
        Picture = Art.Named("warning");
        Message = Loc.Text(Notice.NetworkError);
        Children.Add(new Button { Content = Loc.Text("重试"), Width = 400 }.OnClick(() => Retry?.Invoke()));
    }

    public event Action? Retry;
}
