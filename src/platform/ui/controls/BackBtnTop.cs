namespace Tarnwick.Platform;

/// <summary>A button that the back key presses too, also while it is disabled.</summary>
public class BackBtnTop : Button, IBackKeyListener
{
    public bool TakesBackKey { get; set; } = true;

    protected override Type StyleKeyOverride => typeof(Button);

    public void OnBackKey()
    {
        if (TakesBackKey)
            this.Press();
    }
}
