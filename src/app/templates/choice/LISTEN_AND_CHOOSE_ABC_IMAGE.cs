/*
 * Makes each question a topic over three pictures, from its A, B and C, while the base page
 * handles picks.
 */
namespace Tarnwick.Templates;

/// <summary>Listen, then pick one of three pictures.</summary>
public sealed class LISTEN_AND_CHOOSE_ABC_IMAGE : SingleChoicePage
{
    protected override bool PlaysAudio => true;

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) =>
        new() { Topic = question.Question, Options = Option.Pictures(question.A, question.B, question.C) };
}
