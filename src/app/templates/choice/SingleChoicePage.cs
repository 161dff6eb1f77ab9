namespace Tarnwick.Templates;

/// <summary>One question at a time, with one row of options. A template only says how to read a question.</summary>
public abstract class SingleChoicePage : ChoicePage<ChoiceLayout>
{
    protected static readonly Option[] TrueOrFalse = Option.Lettered(["True", "False"]);

    protected SingleChoicePage() => Body.Options.Picked += toggelPressed;

    public virtual void toggelPressed(int toggelnr) => Pick(mCurrentpage, toggelnr);

    /// <summary>Asked again after each pick and reset, so it may depend on the answer.</summary>
    protected abstract ChoiceQuestion Read(UnitPeriodTestData question, int index);

    /// <summary>A question names its pictures ahead even where a name is empty; the driver logs those.</summary>
    protected override bool PreloadsEmptyNames => true;

    /// <summary>An option that is held back for an empty picture is not fetched ahead.</summary>
    protected override IEnumerable<string> PicturesOf(int question)
    {
        var read = Read(Questions[question], question);
        var options = read.Options.Where(option => option.IsOffered || option.Picture != "");
        return options.Select(option => option.Picture).Prepend(read.Picture).OfType<string>();
    }

    protected override void ShowScreen()
    {
        var question = Read(CurrentQuestion, mCurrentpage);
        ShowBigPicture(question);
        Body.mQuestionText.Text = question.Passage.TrimEnd('\n');
        Body.mPassageCard.IsVisible = Body.mQuestionText.Text != "";
        Body.mTopictext.Markup = (question.MarkedTopic ?? RichText.Escape(question.Topic)).TrimEnd('\n');
        Body.mTopictext.IsVisible = Body.mTopictext.Markup != "";
        ShowOptions(Body.Options, question.Options, mCurrentpage);
        Body.Options.Columns = ColumnsFor(question);
    }

    void ShowBigPicture(ChoiceQuestion question)
    {
        Body.MakeRoomForPicture(question.HasPicture, question.IsPictureSmall);
        if (question.Picture is { } name)
            ShowPicture(name, Body.mBigImage);
        else
            Body.mBigImage.Picture = question.BuiltInPicture;
    }

    int ColumnsFor(ChoiceQuestion question)
    {
        if (question.Options.Any(option => option.Picture is not null))
            return question.HasPicture || question.Passage != "" ? 3 : 2;
        var mostInOneColumn = !question.HasPicture ? 4 : question.Passage == "" ? 3 : 2;
        return Body.Options.Offered.Count > mostInOneColumn && Body.Options.HasShortLabels ? 2 : 1;
    }
}
