namespace Tarnwick.Templates;

/// <summary>A passage under one picture, with up to six options.</summary>
public sealed class READ_AND_CHOOSE_LONGTEXT_SMALL_IMAGE() : PassagePage(pictureLines: 1)
{
    protected override int OptionPlaces => 6;
}
