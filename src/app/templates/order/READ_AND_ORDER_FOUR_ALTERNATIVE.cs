namespace Tarnwick.Templates;

/// <summary>Put the lines of a question in order: six of them, or four, which may also be four pairs of lines.</summary>
public sealed class READ_AND_ORDER_FOUR_ALTERNATIVE : OrderPage
{
    protected override Option[] ReadOptions(UnitPeriodTestData question)
    {
        var lines = question.Question.TrimEnd('\n').Split('\n');
        var labels = mQuestiontype == UnitPeriod.Questiontype.READ_AND_ORDER_SIX_ALTERNATIVE
            ? lines.Take(6)
            : lines.Chunk(lines.Length > 4 ? 2 : 1).Take(4).Select(label => string.Join('\n', label));
        return [.. labels.Select(Option.Text)];
    }
}
