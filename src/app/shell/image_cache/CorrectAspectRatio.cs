namespace Tarnwick.Shell;

/// <summary>Gives its child, a built-in picture, the shape of that picture.</summary>
public sealed class CorrectAspectRatio : Controller
{
    protected override void Start()
    {
        if (Child is not PictureBox { Picture.Size: var size } widget)
            return;
        Log.Debug($"w:{size.Width} h:{size.Height}");
        Log.Debug("Ration: " + size.AspectRatio);
        widget.AspectRatio = size.AspectRatio;
    }
}
