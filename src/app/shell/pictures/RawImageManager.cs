namespace Tarnwick.Shell;

public delegate void FloatEvent(float value);

/// <summary>Puts pictures on a widget and announces the shape of each.</summary>
public sealed class RawImageManager(PictureBox target)
{
    /// <summary>Gets the new picture's width divided by its height.</summary>
    public event FloatEvent? onAspectRatioChanged;

    public Bitmap? Texture
    {
        get => target.Picture;
        set
        {
            target.Picture = value;
            if (value is not null)
                onAspectRatioChanged?.Invoke((float)value.Size.AspectRatio);
        }
    }
}
