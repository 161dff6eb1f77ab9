/*
 * Lists the pupil's steps for lessons, word practice and books, each with the requests it must
 * send and a sign of success. Prepare brings the app to the last action before those requests, and
 * Send performs it. Steps that need earlier work, such as mistakes for the wrong-answer book or a
 * book read aloud, create it in Prepare through the helpers at the end, so each can also run alone
 * on a new app. The helpers mend the network themselves, so a fault must be set after them.
 */
namespace Tarnwick.Tests;

// The pupil's lessons and books.
static partial class Journeys
{
    static Step[] Lessons =>
    [
        new("training_menu", Load("getgrade_tab_TableList"), Load("getsubject_unit_tab_TableList_1"),
            Load("getsubject_period_tab_TableList"), Load("getsubject_period_tab_TableList_1"))
        {
            // Send signs in before it opens the menu, so the step has to start signed out. Success
            // needs a lesson, a test and no retry button, since one list could load while another
            // fails.
            IsSignedOut = true,
            Send = app => app.SignIn(Demo.Pupil).Tap("训练"),
            HasWorked = app => app.Sees("Period 4") && app.Sees("Test 2") && !app.Sees("重试"),
        },
        new("open_period", QuietLoad("get_question_tab_exer_TableList"), Background(".jpg"), Background(".mp3"))
        {
            Send = Taps("训练", "Period 1"),
            HasWorked = Shows("下一题"),
        },
        new("play_period", Background("answer_tab_alone_New"))
        {
            Prepare = app =>
            {
                app.TapInTurn("训练", "Period 1");
                // The predicate is false for screen 0 and true for later ones, so the run holds
                // both wrong and right answers.
                app.PlayRun(screen => screen > 0);
            },
            Send = app =>
            {
                app.Tap("完成");
                // Lets time pass after the last tap, before the test looks for the background
                // request.
                app.Skip(10);
            },
            HasWorked = Shows("Period 1"),
        },
        new("open_wrong_book", QuietLoad("get_wrongquestion_tab_TableList"))
        {
            Prepare = MakeMistakes,
            Send = Taps("错题本"),
            HasWorked = app => app.Sees("下一题") || app.Sees("提交"),
        },
        new("correct_mistakes", Background("wrongquestion_tab_New"))
        {
            Prepare = MakeMistakes,
            Send = app =>
            {
                // The whole correction belongs to Send, as the declared request reports corrected
                // answers and so needs them given first.
                app.Tap("错题本");
                app.PlayRun(right: true);
                app.Skip(10);
            },
            HasWorked = Shows("错题全部改对了，你真棒！"),
        },
        new("test")
        {
            Prepare = Taps("训练", "Test 1"),
            Send = app => app.PlayRun(screen => screen > 0),
            HasWorked = Shows("查看结果"),
            Finish = Taps("查看结果", "错题解析"),
        },
        new("listening_practice", Load("get_question_tab_exer_TableList"))
        {
            Prepare = Taps("训练", "提高练习"),
            Send = Taps("听力练习"),
            HasWorked = Shows("下一题"),
        },
        new("story", QuietLoad("get_qr_code_New"), Background("oauth/2.0/token"))
        {
            Prepare = Taps("训练", "提高练习"),
            Send = Taps("Story Time"),
            HasWorked = app => app.InFront<ReadAloudControls>().Count > 0,
        },
        new("read_story", Write("server_api"))
        {
            Prepare = Taps("训练", "提高练习", "Story Time"),
            Send = app => ReadAloudPlayer.Read(app, app.Page<LISTEN_AND_READ_QR>().Controls, "Hello"),
            HasWorked = app => app.Page<LISTEN_AND_READ_QR>().mHaveAnswer,
        },
        new("practice")
        {
            Send = Taps("训练", "练一练", "连词成句", "I", "have", "看答案"),
            HasWorked = Shows("I have three apples."),
        },
        OpenWords("英译汉", "English_Chinese"),
        OpenWords("汉译英", "Chinese_English"),
        OpenWords("综合训练", "Combined_training"),
        new("answer_words", Background("Wrong_question_correct"), Background("words_21_tab_alone_New"))
        {
            Prepare = Taps("训练", "背单词", "英译汉"),
            Send = app => app.PlayWordQuiz(number => number > 1),
            HasWorked = Shows("英译汉练完啦！"),
        },
        OpenWords("消灭错词", "Wrong_question") with
        {
            Prepare = app =>
            {
                // Replaces the Prepare of OpenWords, so it has to end on the same word menu. One
                // wrong answer gives this mode a word to show, and going back returns to the menu.
                app.TapInTurn("训练", "背单词", "英译汉");
                app.AnswerWord(right: false);
                app.Back();
            },
        },
    ];

    static Step[] Books =>
    [
        new("shelf", Load("get_picture_book_tab_TableList_New1"))
        {
            // Opens another grade's shelf first, so that tapping the fourth grade is a real change
            // of shelf and sends the request.
            Prepare = Taps("绘本", "五年级", "下册"),
            Send = Taps("四年级"),
            HasWorked = Shows(BookSteps.RedKite),
        },
        new("open_book", Write(".zip"))
        {
            Prepare = app => app.GoToRedKite(),
            Send = Taps(BookSteps.RedKite),
            HasWorked = IsInFront<BookManager>(),
        },
        new("book_quiz", Background("star_tab_New"))
        {
            Prepare = app => app.OpenRedKite(),
            Send = Taps("小测验", "Red", "下一题", "Windy", "下一题", "On Thursday", "上一题"),
            HasWorked = Shows("QUIZ"),
        },
        new("submit_reading", Write("picture_book_info_tab_New"))
        {
            Prepare = ReadRedKite,
            Send = Taps("提交"),
            HasWorked = Shows("TALKING"),
        },
        new("send_reading", Write("picture_book_spoken_tab_New"), Write("picture_book_spoken_Load.action"))
        {
            Prepare = app =>
            {
                // Reading and submitting are done beforehand, so only the sending to the teacher
                // meets the fault under test.
                ReadRedKite(app);
                app.Tap("提交");
            },
            Send = app =>
            {
                app.Tap("发给老师");
                app.Skip(1);
            },
            HasWorked = Shows("老师收到你的朗读啦！"),
        },
        new("classic_book")
        {
            Send = Taps("书房", "The Ugly Duckling", "Chapter 02", "上一页"),
            HasWorked = Shows("You look funny"),
        },
        new("vocabulary") { Send = Taps("书房", "词汇卡片", "食物"), HasWorked = Shows("n. 苹果") },
        new("scan_audio", Load("get_qr_code_New"), Load(".mp3"))
        {
            Send = app => app.Scan("audio"),
            HasWorked = app => IsInFront<AudioPlayer>()(app) && app.Get<AudioPlayer>().mTotalTimeLong > 0,
        },
        new("scan_book", Load("get_picture_book_tab_TableList"))
        {
            Send = app => app.Scan("book"),
            HasWorked = IsInFront<BookManager>(),
        },
    ];

    /// <summary>
    /// The type is used twice: English_Chinese gives the step name english_chinese and a route
    /// ending in ?type=English_Chinese. The query in the route tells the word modes apart, as they
    /// share one endpoint.
    /// </summary>
    static Step OpenWords(string mode, string type) => new(type.ToLower(), QuietLoad("getwords_21_tab_TableList?type=" + type))
    {
        Prepare = Taps("训练", "背单词"),
        Send = Taps(mode),
        HasWorked = app => app.Get<ABCManager>().mTestMenu.IsVisible,
    };

    /// <summary>
    /// Plays a reading run with every answer wrong, so that the wrong-answer book has something to
    /// show.
    /// </summary>
    static void MakeMistakes(AppDriver app)
    {
        app.OpenRun(TrainingRows.Reading);
        // Clears what has been set on the network so far, before the answers are given.
        app.Network.Mend();
        app.PlayRun(right: false);
        app.Tap("完成");
        // Leaves time for the mistakes to be sent before a step opens the book that lists them.
        app.Skip(10);
    }

    static void ReadRedKite(AppDriver app)
    {
        // The same reader is passed on to the page loop, and the book stays open for the caller to
        // submit.
        var reader = app.OpenRedKite();
        // The function is called anew during the reading and looks up the current page then, so
        // each page is read with its own text. Its argument is not needed.
        app.ReadEveryPage(reader, _ => reader.currentPage!.PageText);
        // Ends with a mended network, so nothing set during the reading affects the submission
        // that follows.
        app.Network.Mend();
    }
}
