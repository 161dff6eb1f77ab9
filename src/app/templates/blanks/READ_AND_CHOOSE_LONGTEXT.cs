namespace Tarnwick.Templates;

/// <summary>A passage that offers as many options as it has blanks; of several passages, the first sets that number.</summary>
public sealed class READ_AND_CHOOSE_LONGTEXT : PassagePage
{
    protected override int OptionPlaces => Math.Min(mAnswerMulti[0].Count, MostOptions);

    public override void Toggelpress(int toogelnr)
    {
        if (mShortAnswerStyle && mDontShowCorretAnswer && !Blanks.AreAllFilled)
            Log.Debug($"mDontShowCorretAnswer:{Option.Letters[toogelnr]} : {Blanks.mCorrectAnswer[Blanks.mQuestionnumber]}");
        base.Toggelpress(toogelnr);
    }

    protected override void PrepareAnswers()
    {
        base.PrepareAnswers();
        if (!mShortAnswerStyle)
            foreach (var _ in Questions.Skip(MostOptions))
                Log.Warning("READ_AND_CHOOSE_LONGTEXT: toggel out of range");
    }
}
