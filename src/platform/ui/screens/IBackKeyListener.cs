namespace Tarnwick.Platform;

/// <summary>A control that takes the back key while it is visible and not covered.</summary>
public interface IBackKeyListener
{
    void OnBackKey();
}
