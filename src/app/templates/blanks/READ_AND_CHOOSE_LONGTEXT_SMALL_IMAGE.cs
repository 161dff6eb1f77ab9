namespace Tarnwick.Templates;

/// <summary>A passage under one picture, with six options, the sixth only where it has a text.</summary>
public sealed class READ_AND_CHOOSE_LONGTEXT_SMALL_IMAGE() : PassagePage(pictureLines: 1)
{
    protected override int OptionPlaces => 6;

    protected override int OptionsAlwaysOffered => 5;
}
