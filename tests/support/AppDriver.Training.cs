namespace Tarnwick.Tests.Support;

public enum Run { Period, Test, WrongBook }

// Exercise runs, opened and played by taps.
public sealed partial class AppDriver
{
    public QualityTrainingManager Training => Get<QualityTrainingManager>();

    /// <summary>The report of every question of the run, as the pages give it now.</summary>
    public List<ReportCardData.ReportTestData> Answers =>
        [.. Training.Pages.SelectMany(page => page.GetReportData(true).mReportTestData)];

    public T Page<T>() where T : ITraningAndTest => Assert.IsAssignableFrom<T>(Training.CurrentPage);

    /// <summary>
    /// From a main panel, opens a run whose question set is these rows. Only the wrong-question book marks answers.
    /// </summary>
    public void OpenRun(IEnumerable<TraningJSONBackend> rows, Run run = Run.Period)
    {
        Network.Answer(run == Run.WrongBook ? "get_wrongquestion_tab_TableList" : "get_question_tab_exer_TableList",
            Json.Write(rows));
        Tap("训练");
        Tap(run switch { Run.Period => "Period 1", Run.Test => "Test 1", _ => "错题本" });
        WaitUntil(() => !Get<TrainingMenu>().mLoadingScreen.IsVisible);
    }

    /// <summary>From a main panel, opens a lesson of the demo course: ("三年级", "下册", 0, "Test 1").</summary>
    public void OpenLesson(string grade, string semester, int unit, string lesson)
    {
        Tap("训练");
        Tap(grade);
        Tap(semester);
        var menu = Get<TrainingMenu>();
        var rows = lesson.StartsWith("Period") ? menu.mListitemBasicTraningMenuList : menu.mListitemTestMenuList;
        Tap(All<Avalonia.Controls.Button>(rows.Children[unit]).Single(entry => Equals(entry.Content, lesson)));
    }

    /// <summary>Taps the button and waits out the uploads that the book waits for.</summary>
    public void OpenWrongBook(string button = "错题本")
    {
        Tap(button);
        WaitUntil(() => Stage.Current.FrontCover is not LoadingOverlay);
    }

    public void AnswerScreen(bool right) => TemplatePlayer.For(Training.CurrentPage).Answer(this, Training.CurrentPage, right);

    /// <summary>Taps Next, or Submit on the run's last screen. False if it submitted.</summary>
    public bool GoOn()
    {
        var isLast = Texts.Contains(Loc.Text("提交"));
        Tap(isLast ? "提交" : "下一题");
        return !isLast;
    }

    /// <summary>Answers this and every later screen, and submits.</summary>
    public void PlayRun(bool right) => PlayRun(_ => right);

    /// <param name="isRight">Gets the number of the screen, from 0; null leaves it unanswered.</param>
    public void PlayRun(Func<int, bool?> isRight)
    {
        var screen = 0;
        do
        {
            Assert.True(screen < 500, $"The run never ends. {OnScreen}");
            if (isRight(screen++) is { } right)
                AnswerScreen(right);
        }
        while (GoOn());
    }

    /// <summary>Leaves an open run through its question whether to.</summary>
    public void LeaveRun()
    {
        Back();
        Tap("退出");
    }

    public void AnswerWord(bool right)
    {
        var quiz = Get<ABCManager>();
        Tap(quiz.mButtonRect[((int)quiz.CurrentQuestion.Question.Answer + (right ? 0 : 1)) % 3]);
    }

    public void PlayWordQuiz(Func<int, bool> isRight)
    {
        for (var number = 0; Get<ABCManager>().mTestMenu.IsVisible; number++)
        {
            AnswerWord(isRight(number));
            Tap("下一题");
        }
    }
}
