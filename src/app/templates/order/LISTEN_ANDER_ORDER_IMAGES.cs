namespace Tarnwick.Templates;

/// <summary>
/// Tap the pictures in the order in which they are heard. The first question holds the pictures and the key; further ones
/// only add recordings to the same order.
/// </summary>
public sealed class LISTEN_ANDER_ORDER_IMAGES : OrderPage
{
    protected override bool PlaysAudio => true;

    protected override int Columns => HasFive ? 3 : 2;

    bool HasFive => mQuestiontype == UnitPeriod.Questiontype.LISTEN_ANDER_ORDER_IMAGES_FIVE;

    protected override bool SetupShowsFirstQuestion => false;

    public override void updateWrongText()
    {
        Log.Debug("updateWrongText");
        base.updateWrongText(dontpauseauduio: false);
    }

    public override void updateWrongText(bool dontpauseaudio)
    {
        Log.Debug("updateWrongText bool " + dontpauseaudio);
        base.updateWrongText(dontpauseaudio);
    }

    // The rows share the first row's pictures, which are fetched ahead once.
    protected override IEnumerable<string> PicturesOf(int question) =>
        question == 0 ? ReadOptions(Questions[0]).Select(option => option.Picture ?? "") : [];

    protected override Option[] ReadOptions(UnitPeriodTestData question) =>
        [.. Enumerable.Range(0, HasFive ? 5 : 4).Select(Questions[0].Line).Select(LabelledPicture)];

    protected override IEnumerable<TapOrder> MakeOrders() => Enumerable.Repeat(EmptyOrder(Questions[0]), Questions.Count);

    static Option LabelledPicture(string line) =>
        line.Split(' ') is [var label, var picture, ..] ? Option.Text(label) with { Picture = picture } : new Option();
}
