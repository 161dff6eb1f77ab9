namespace Tarnwick.Templates;

/// <summary>Listen, and fill the passage from six options.</summary>
public sealed class READ_AND_CHOOSE_QUAD : PassagePage
{
    protected override int OptionPlaces => 6;

    protected override bool PlaysAudio => Questions[0].Audioaddress != "";

    protected override bool mShortAnswerStyle => Questions[0].Correctanswer.Length >= 3;
}
