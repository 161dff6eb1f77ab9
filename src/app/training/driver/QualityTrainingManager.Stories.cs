namespace Tarnwick.Training;

// Story Time and Cartoon Time: the dialogues behind a unit's QR codes, on the read-aloud page.
public partial class QualityTrainingManager
{
    /// <summary>The links printed in one textbook.</summary>
    public sealed record SpeakUrlData(SpeakUrlData.SpeakUrlUnitData[] unit)
    {
        const int MostUnits = 12;

        /// <summary>The link of Story Time, and that of Cartoon Time.</summary>
        public sealed record SpeakUrlUnitData(string[] url);

        /// <summary>For the books of one semester, from that grade index on.</summary>
        public static SpeakUrlData[] Printed(int firstGrade, char semester) =>
            [.. Enumerable.Range(firstGrade + 1, mGradename.Length - firstGrade).Select(grade => OfBook($"{grade}{semester}"))];

        static SpeakUrlData OfBook(string book) => new([.. Enumerable.Range(1, MostUnits)
            .Select(unit => new SpeakUrlUnitData([Link($"story-{book}-{unit}"), Link($"cartoon-{book}-{unit}")]))]);

        static string Link(string id) => $"{Settings.OlderServerAddress}{QRManger.PrintedPage}?id={id}";
    }

    SpeakUrlData[] mSpeakUrlData => field ??= SpeakUrlData.Printed(0, 'A');

    SpeakUrlData[] mSpeakUrlDataSemesterB => field ??= SpeakUrlData.Printed(LowestGrade, 'B');

    /// <param name="type">0 is Story Time, 1 Cartoon Time.</param>
    public void StartSpeak(int type)
    {
        mCurrentPeriod = UnitData.PeriodsEnum.Period1;
        BeginRun(BasicTestType.StoryTime, TestTypeSetup.Speak);
        var kind = type == 0 ? "Story Time" : "Cartoon Time";
        // The second semester's table begins at the lowest grade that the menu offers; a school may name lower ones.
        var book = mCurrentSemester == 0
            ? mSpeakUrlData.ElementAtOrDefault(mCurrentGrade)
            : mSpeakUrlDataSemesterB.ElementAtOrDefault(mCurrentGrade - LowestGrade);
        if (book?.unit.ElementAtOrDefault(mCurrentUnit)?.url[type == 0 ? 0 : 1] is not { } link)
        {
            ShowStory(null, kind);
            return;
        }
        var url = link.Replace($"{QRManger.PrintedPage}?", $"{QRManger.ContentRequest}?").Replace(Settings.OlderServerAddress, Settings.APIServerAddres);
        var request = Api.At(url)
            .LoggedAs($"StartSpeak mCurrentGrade: {mCurrentGrade} mCurrentUnit: {mCurrentUnit}url:");
        SendBehindLoadingScreen(request, reply => ShowStory(reply.IsNull ? null : reply.Record<QRJSONData>(), kind));
    }

    void ShowStory(QRJSONData? story, string kind)
    {
        if (story is null)
        {
            settLoadingScreen(false);
            ShowNoData(kind);
            return;
        }
        Log.Debug("annex " + story.annex);
        var page = (LISTEN_AND_READ_QR)AddPage(UnitPeriod.Questiontype.LISTEN_AND_READ_QR);
        page.setupQR(story);
        page.settHeaderText($"Unit {mCurrentUnit + 1} {kind}");
        OpenRun(story.title);
    }
}
