using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Templates;

/// <summary>A passage with a blank for each of its five or seven options, to be read or listened to.</summary>
public sealed class READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT : PassagePage
{
    protected override int OptionPlaces => mQuestiontype == Kind.READ_AND_CHOOSE_MULTI_ALTERNETIVE_G_LONGTEXT ? MostOptions : 5;

    protected override bool PlaysAudio => mQuestiontype == Kind.LISTEN_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT;

    protected override bool mShortAnswerStyle => true;

    protected override Blanks BlanksOf(string key) => Blanks.OnePerLetter(key.Take(OptionPlaces));
}
