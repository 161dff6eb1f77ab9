/*
 * Opens the homework board, writes comments and records spoken replies through AppDriver.
 * RecordReply loads a Tone into the fake microphone before it holds the board's record button,
 * since the microphone takes its clip when it opens.
 */
namespace Tarnwick.Tests.Support;

/// <summary>Steps on the homework board. The seeded today is 18 March.</summary>
static class HomeworkSteps
{
    public static HomeworkManger OpenBoard(this AppDriver app)
    {
        app.Tap("作业");
        var board = app.Get<HomeworkManger>();
        // Today's homework is tapped only while no month button is set.
        if (board.mCurrentHomeworkMonthBtn is null)
            app.Tap("今日作业");
        return board;
    }

    public static void Write(this AppDriver app, string button, string text)
    {
        app.Tap(button);
        app.Type(app.Editor().mInput, text);
        app.Tap("发送");
    }

    public static CommentToHomework Editor(this AppDriver app) => app.Get<CommentToHomework>();

    /// <summary>The reply rows that are built, from the top: those in view and a few beside them.</summary>
    public static List<TodaysHomeworkProfileMessages> Replies(this AppDriver app) =>
        [.. AppDriver.All<TodaysHomeworkProfileMessages>(app.Screens).Where(row => row.IsVisible).OrderBy(row => row.Bounds.Y)];

    public static List<HomeworkTopInfoProfile> Rows(this HomeworkListCard list) => AppDriver.All<HomeworkTopInfoProfile>(list);

    /// <summary>
    /// When held outlasts spoken, the rest of the recording is silence.
    /// </summary>
    public static void RecordReply(this AppDriver app, double spoken, double held = 1.5)
    {
        app.Devices.Microphone.Hears = Tone(spoken);
        app.Hold(app.Get<HomeworkManger>().mRecordButton, held);
    }

    /// <summary>
    /// A mono sine of about 439 Hz (44100 / (2π × 16)) peaking at 0.5; 1.5 seconds give 66150
    /// samples.
    /// </summary>
    public static AudioClip Tone(double seconds) =>
        new([.. Enumerable.Range(0, (int)(seconds * 44100)).Select(index => MathF.Sin(index / 16f) / 2)], 1, 44100);
}
