namespace Tarnwick.Theme;

/// <summary>The star that spins while something is awaited.</summary>
public sealed class SpinningStar : Rotatecog
{
    readonly PictureBox mStar = new() { Picture = Art.Named("star") };

    public SpinningStar() => (rotateSpeed, Child, Size) = (180, mStar, 140);

    public double Size { get => mStar.Width; set => mStar.Width = mStar.Height = value; }
}
