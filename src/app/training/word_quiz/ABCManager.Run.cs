/*
 * Runs one test from start to finish. A Start method sets the mode and asks the server for the
 * words; the reply either fills mTestList and shows page 0 or opens a popup saying that there are
 * none. From then on AnswerBtn marks, reports and counts the reply and reveals the next button,
 * and NextPage moves on until EndRun shows the score. mTestList, mCurrentpage and mCurrentTestMode
 * carry the state between these steps, so a list must be loaded before CurrentQuestion is read.
 */
namespace Tarnwick.Training;

// A run: from the word list, through its questions, to the popup at its end.
public partial class ABCManager
{
    /// <summary>
    /// The places of the buttons, shuffled in place from page to page; the constructor reads them
    /// from the layout.
    /// </summary>
    readonly List<Point> mButtonQuestionPos;

    /// <summary>Only the list asked for last starts a run, and only while the quiz is open.</summary>
    readonly Latest mAwaitedList = new();

    TestMode mCurrentTestMode;
    int mCurrentpage;

    /// <summary>The buttons of the answers A, B and C, wherever they stand. Each carries its label and its mark.</summary>
    public OptionToggle[] mButtonRect { get; }

    public List<ABCDataQuestion> mTestList { get; private set; } = [];

    public bool mRandomQuestion { get; set; } = true;

    public ABCDataQuestion CurrentQuestion => mTestList[mCurrentpage];

    static string UserId => ProfileManager.PupilOrStockId;

    string ModeText => mCurrentTestMode switch
    {
        TestMode.EnglishQuestions => "English_Chinese",
        TestMode.ChineseQuestions => "Chinese_English",
        TestMode.Wrongbook => "Wrong_question",
        _ => "Combined_training",
    };

    MessageDialog EndPopup => mCurrentTestMode switch
    {
        TestMode.EnglishQuestions => mPopupEnglishOver,
        TestMode.ChineseQuestions => mPopupChinesOver,
        TestMode.Wrongbook => mPopupWrongBookOver,
        _ => mPopupAllQuestionOver,
    };

    TextBlock mPopupWrongbookOverText => mPopupWrongBookOver.mMessage;

    public void StartEnglishtTest() => StartTest(TestMode.EnglishQuestions);

    public void StartChineseTest() => StartTest(TestMode.ChineseQuestions);

    public void StartAllTest() => StartTest(TestMode.AllQuestions);

    public void StartWrongQuestionTest() => StartTest(TestMode.Wrongbook);

    public void setupPage(int page)
    {
        mCurrentpage = page;
        var question = CurrentQuestion.Question;
        mNextBtn.Hide();
        // Page 0 of 10 reads 1/10 and gives a progress of 0.1; the 1.0 keeps the division from
        // being cut to an integer.
        mTestNr.Text = $"{page + 1}/{mTestList.Count}";
        mRunProgress.Value = (page + 1.0) / mTestList.Count;
        mQuestionText.Text = question.Question;
        // Only the places move, so a button's index still stands for its answer. With
        // mRandomQuestion off, the order of the last shuffle stays.
        if (mRandomQuestion)
            Fisher_Yates_CardDeck_Shuffle(mButtonQuestionPos);
        foreach (var (button, text, place) in mButtonRect.Zip([question.A, question.B, question.C], mButtonQuestionPos))
        {
            button.Show(Option.Text(text));
            button.ShowState(picked: false, locked: false);
            button.Margin = new Thickness(place.X, place.Y, 0, 0);
        }
    }

    public void AnswerBtn(int answer)
    {
        var asked = CurrentQuestion;
        // This comes first: the marking, the report and the target all read IsCorrect, which
        // depends on it.
        asked.Answer((ABCAsnwer)answer);
        foreach (var (index, button) in mButtonRect.Index())
            button.ShowState(picked: index == answer, locked: true, asked.IsCorrect ? Marking.Right : Marking.Wrong);
        if (asked.IsCorrect)
            PlayAudiobtn();
        Report(asked);
        CountTowardsTarget(asked);
        mNextBtn.Show();
    }

    public void NextPage()
    {
        // The sound of the page being left must not run on into the next.
        StopAudioBtn();
        if (mCurrentpage + 1 < mTestList.Count)
            setupPage(mCurrentpage + 1);
        else
            EndRun();
    }

    public void btnBackfromTest()
    {
        updateProgresstext();
        mMainmenu.Show();
        mTestMenu.Hide();
    }

    public int getNrofcorretAnswer() => mTestList.Count(question => question.IsCorrect);

    public static List<Point> Fisher_Yates_CardDeck_Shuffle(List<Point> places)
    {
        for (var index = 0; index < places.Count; index++)
        {
            // Drawing from index on, not from the whole list, gives each order the same chance;
            // for three places the draws have 3, 2 and 1 choices.
            var drawn = Random.Shared.Next(index, places.Count);
            (places[index], places[drawn]) = (places[drawn], places[index]);
        }
        return places;
    }

    void StartTest(TestMode mode)
    {
        if (VisitorPopup.TurnsAway())
            return;
        mCurrentTestMode = mode;
        downloadTest();
    }

    void downloadTest()
    {
        var unit = Curriculum.getUnitId(mCurrentGrade, mCurrentUnit, (int)mCurrentSemester);
        Log.Debug("unid:" + unit);
        (string, object)[] query = [("suid", Api.English), ("unid", unit), ("type", ModeText), ("userid", UserId)];
        var url = Api.UrlOf("getwords_21_tab_TableList", query);
        Api.At(url).LoggedAs("downloadTest url: ").While(mAwaitedList.Begin()).Send(reply =>
        {
            mQualityTrainingManager.settLoadingScreen(false);
            // A reply without a list and an empty list are treated alike, since setupPage(0) needs
            // at least one question.
            if (reply.List<ABCJSONData>() is { Count: > 0 } records)
                BeginRun(records);
            else
                SayNoWords(url);
        });
    }

    void BeginRun(List<ABCJSONData> records)
    {
        // The list must be filled before setupPage, which reads it through CurrentQuestion.
        mTestList = [.. records.Select(record => new ABCDataQuestion(ABCData.Init(record)))];
        mMainmenu.Hide();
        mTestMenu.Show();
        setupPage(0);
    }

    void SayNoWords(string url)
    {
        Log.Debug("UnitTab is null: " + url);
        mMainmenu.Hide();
        (mCurrentTestMode == TestMode.Wrongbook ? mPopupNoWrongWord : mPopupNoUnitdata).Open();
    }

    void EndRun()
    {
        updateProgresstext();
        mTestMenu.Hide();
        // The count goes in where the translated text has 100: with 7 right, 100 becomes 7.
        if (mCurrentTestMode == TestMode.Wrongbook)
            mPopupWrongbookOverText.Text = Loc.Text("恭喜消灭100道错题").Replace("100", $"{getNrofcorretAnswer()}");
        else
            EndPopup.Message = Loc.Format("{0} 个单词，答对了 {1} 个。", mTestList.Count, getNrofcorretAnswer());
        EndPopup.Open();
    }

    static void Report(ABCDataQuestion asked)
    {
        // A right answer and a wrong one go to different endpoints with the same three parameters,
        // whatever the mode.
        var (record, path) = (asked.Question.mABCJSONData, asked.IsCorrect ? "Wrong_question_correct" : "words_21_tab_alone_New");
        Api.Write(path, ("userid", UserId), ("unid", record.unitid), ("quid", record.id))
            .LoggedAs("sendWrong_question_correct url", step: "sendWrong_question_correct")
            .Send();
        Log.Debug($"Answer:{asked.studentAnswer} Corrent Answer: {asked.Question.Answer} bool {asked.IsCorrect}");
    }
}
