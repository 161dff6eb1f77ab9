namespace Tarnwick.Templates;

/// <summary>A picture and a sentence with a gap, into which the letter of the picked option is written.</summary>
public sealed class READ_AND_CHOOSE_BIG_IMAGE : SingleChoicePage
{
    const string Gap = "_____";

    /// <summary>The "( )" before the sentence, which goes once it is answered.</summary>
    const int BracketLength = 3;

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => new()
    {
        Picture = question.Line(0),
        Topic = question.LinesFrom(1),
        MarkedTopic = IsAnswered(index) ? AnsweredTopic(question, index) : null,
        Options = Option.Lettered(question.Options[..3]),
    };

    string AnsweredTopic(UnitPeriodTestData question, int index)
    {
        var sentence = string.Concat(question.Line(2).Skip(BracketLength));
        var marker = BlankMarker.Of(LetterPicked(index), IsMarkedWrong(index));
        return $"{RichText.Escape(question.Line(1))}\n{RichText.Escape(sentence).Replace(Gap, marker)}";
    }
}
