/*
 * Strings taps and waits into whole journeys: signing in and out, a training run, a book, the
 * class wall and a voice reply. Taps find controls by the exact text on them, and the waits in
 * between check the state of the screen, so a journey that gets stuck ends in a timeout. The
 * awaited conditions are evaluated on the UI thread, where they may read controls.
 */
using Tarnwick.Classes;
using Tarnwick.Shell;
using Tarnwick.SpeechBooks;
using Tarnwick.Templates;
using Tarnwick.Training;

namespace Tarnwick.Bench;

// The pupil's ways through the app. Each starts and ends on a main panel, unless it says otherwise.
sealed partial class Pupil
{
    const string Account = "10000000001";

    static ScreenSet Screens => Stage.Current.Screens;

    /// <summary>From the sign-in screen; gives the milliseconds to the main menu.</summary>
    /// <param name="typingSeconds">How long filling in the form takes.</param>
    public double SignIn(double typingSeconds)
    {
        // The ?. lets the wait begin before there is a screen set.
        WaitUntil(() => Screens?.Find<LoginManager>() is { IsShown: true }, "the sign-in screen");
        Pause(typingSeconds);
        // Tapped only if it is there, since Tap would wait 30 seconds for it and then throw.
        if (Sees("同意"))
            Tap("同意");
        // Sets the fields directly; only the pause stands for typing.
        Dispatcher.UIThread.Invoke(() =>
        {
            var form = Screens.Get<LoginManager>();
            (form.UserLogin.Value, form.PasswordLogin.Value) = (Account, Settings.DemoPassword);
        });
        return TimeTap("登录", () => Screens is MainMenu3 { IsVisible: true });
    }

    public void DismissDailyStar()
    {
        // Looking earlier could miss a popup that a late answer still brings up.
        WaitUntil(() => Http.Current.IsIdle, "the main menu's requests");
        if (Look(() => Stage.Current.FrontCover is LoginBonusPopup))
            Back();
    }

    public void SignOut()
    {
        Tap("我的");
        Tap("退出登录");
        Tap("确定");
        WaitUntil(() => Screens is not MainMenu3, "the sign-out");
    }

    /// <summary>Ends on the first question, and gives the milliseconds to it.</summary>
    public double OpenPeriod(string name, double choosingSeconds)
    {
        Tap("训练");
        WaitUntil(() => Http.Current.IsIdle, "the list of periods");
        Pause(choosingSeconds);
        // Looked up ahead, so that the check during the timing only reads their state.
        var (run, menu) = Look(() => (Screens.Get<QualityTrainingManager>(), Screens.Get<TrainingMenu>()));
        // Pages alone are not enough: the current one must be visible and the loading screen gone.
        return TimeTap(name, () => run is { Pages.Count: > 0, CurrentPage: Control { IsEffectivelyVisible: true } }
            && !menu.mLoadingScreen.IsVisible);
    }

    /// <summary>From a run's first question to its last.</summary>
    public void PageThrough(double secondsPerPage)
    {
        for (Pause(secondsPerPage); !Sees("提交"); Pause(secondsPerPage))
        {
            var before = Look(Question);
            Tap("下一题");
            // Without this wait the next turn could still see the old question and tap too soon.
            WaitUntil(() => Question() != before, "the next question");
        }

        static UnitPeriodTestData Question() => ((ExercisePage)Screens.Get<QualityTrainingManager>().CurrentPage).CurrentQuestion;
    }

    public void LeaveRun()
    {
        Back();
        Tap("退出");
    }

    /// <summary>Ends in the book.</summary>
    public BookManager OpenBook()
    {
        foreach (var step in new[] { "首页", "绘本", "四年级", "下册", "The Red Kite" })
            Tap(step);
        WaitUntil(() => Stage.Current.FrontCover is BookManager { mPlayingAudio: true }, "the book's narration");
        return Look(Screens.Get<BookManager>);
    }

    /// <summary>Has the open book read out, word by word and page by page.</summary>
    public void ListenToEnd(BookManager book)
    {
        Tap("听故事");
        // Each page has 30 seconds of its own: with 8 pages there are 7 waits here, so the story
        // as a whole may take longer.
        for (var page = 1; page < book.mEbook.Pages.Length; page++)
            WaitUntil(() => book.mReadBookCurrentPageNumber >= page, "the next page");
        WaitUntil(() => book.mReadComplete.IsVisible, "the story's end");
    }

    public void CloseAll()
    {
        // Presses Escape twenty times at most; if something still covers the panel then, it
        // throws.
        for (var tries = 0; Look(() => Stage.Current.FrontCover is not null); tries++)
            if (tries < 20)
                Back();
            else
                throw Missed("a main panel");
    }

    /// <summary>Ends on the wall.</summary>
    public ScrollView OpenWall()
    {
        Tap("首页");
        Tap("班级圈");
        WaitUntil(() => Stage.Current.FrontCover is ClassRoomManger { mClassRoomJSONData.Count: >= LongWall.Posts }, "the long wall");
        return Look(() => Screens.Get<ClassRoomManger>().mScrollRect);
    }

    public void ReplyByVoice(double seconds)
    {
        Tap("作业");
        Tap("今日作业");
        WaitUntil(() => Stage.Current.FrontCover is HomeworkManger && Http.Current.IsIdle, "the homework board");
        var board = Look(Screens.Get<HomeworkManger>);
        var before = Look(CountReplies);
        Hold(board.mRecordButton, seconds);
        // The count is compared with that from before the recording, since the board may hold
        // replies already.
        WaitUntil(() => CountReplies() > before && Stage.Current.FrontCover == board && Http.Current.IsIdle, "the upload");
        Pause(0.5);
        CloseAll();

        int CountReplies() => Stage.Current.InFront.OfType<TodaysHomeworkProfileMessages>().Count();
    }
}
