namespace Tarnwick.Templates;

/// <summary>Put seven words in order to say what a picture shows.</summary>
public sealed class READ_AND_ORDER_BIG_IMAGE_MULTI_ALTERNITIV : OrderPage
{
    const int Words = 7;

    public READ_AND_ORDER_BIG_IMAGE_MULTI_ALTERNITIV() => Body.mImage.Show();

    protected override int Columns => 2;

    protected override Option[] ReadOptions(UnitPeriodTestData question) => Option.Lettered(question.Options[..Words]);

    /// <summary>Only the first question's picture is fetched ahead.</summary>
    protected override IEnumerable<string> PicturesOf(int question) => question == 0 ? [Questions[0].Question] : [];

    protected override void ShowScreen()
    {
        ShowPicture(CurrentQuestion.Question, Body.mImage);
        base.ShowScreen();
    }
}
