namespace Tarnwick.Templates;

/// <summary>Listen, then pick one of three answers for each of two questions.</summary>
public sealed class LISTEN_AND_CHOOSE_TRIPPEL : ListeningTwoRowPage
{
    protected override Option[] OptionsOf(UnitPeriodTestData question) => ThreeAnswers(question);
}
