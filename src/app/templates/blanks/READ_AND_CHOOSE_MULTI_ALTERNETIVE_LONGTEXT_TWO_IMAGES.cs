namespace Tarnwick.Templates;

/// <summary>A passage under two pictures, with six options.</summary>
public sealed class READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT_TWO_IMAGES() : PassagePage(pictureLines: 2)
{
    protected override int OptionPlaces => 6;
}
