namespace Tarnwick.Templates;

/// <summary>A passage that offers as many options as it has blanks; of several passages, the first sets that number.</summary>
public sealed class READ_AND_CHOOSE_LONGTEXT : PassagePage
{
    protected override int OptionPlaces => Math.Min(AllBlanks[0].Count, MostOptions);

    protected override void PrepareAnswers()
    {
        base.PrepareAnswers();
        if (!mShortAnswerStyle)
            foreach (var _ in Questions.Skip(MostOptions))
                Log.Warning("READ_AND_CHOOSE_LONGTEXT: toggel out of range");
    }

    protected override void FillRemoved() => AnswerChanged();

    // Of the questions that share a passage, only the first carries its screenshot.
    protected override ReportCardData.ReportTestData ReportEntry(int question) =>
        mShortAnswerStyle || question == 0 ? base.ReportEntry(question) : base.ReportEntry(question) with { image = null };
}
