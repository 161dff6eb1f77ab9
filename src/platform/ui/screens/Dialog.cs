namespace Tarnwick.Platform;

/// <summary>A popup: its child stands on a scrim over the screen. The back key dismisses it.</summary>
public class Dialog : Cover, IBackKeyListener
{
    public bool ClosesOnBackKey { get; set; } = true;

    public virtual void OnBackKey()
    {
        if (ClosesOnBackKey)
            Close();
    }
}
