/*
 * Drives the homework board through the whole app, as a pupil and as a teacher, against a test
 * server whose answers can be failed, held back or replaced. A day has two lists, homework
 * (contentstyle=1) and notices (contentstyle=0), and each is saved as one text. A save from an
 * outdated copy could therefore wipe out other items. Many tests here arrange such a moment, then
 * compare the board with the server and check that typed text is kept.
 */
using System.Text.Json.Nodes;
using Avalonia;
using Avalonia.Headless;
using Avalonia.Media;

namespace Tarnwick.Tests;

public class HomeworkBoardTests
{
    const string Save = "homework_tab_New";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_pupil_opens_today_and_sees_only_their_own_replies(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("作业");
        // Opening the menu must not load anything before a date is chosen.
        Assert.Empty(app.Network.To("gethomework_tab"));
        app.Screenshot("homework/no_date");
        app.Tap("今日作业");
        var board = app.Get<HomeworkManger>();
        app.AssertSees("今日作业", "I ____ a cat.", "英语小剧场", language == "zh" ? "3月18日" : "3/18");
        // The reply list holds a single entry for the pupil, while the teacher's test below sees
        // three.
        Assert.Equal("I have a cat.", Assert.Single(app.Replies()).messages.Text);
        Assert.Equal($"pageNow=0&classid={Demo.ClassId}&subjectid=1&homeworkdate=20190318&contentstyle=1",
            app.Network.To("gethomework_tab_TableSize")[0].Query());
        Assert.False(app.Sees("布置作业") || board.mHomework.Rows()[0].mEditButton.IsEffectivelyVisible);
        app.Screenshot("homework/pupil_today");

        app.Tap(board.mMonthButton);
        app.Screenshot("homework/months");
        app.Tap(language == "zh" ? "2月" : "Feb");
        // The strip is rebuilt for the chosen month: February 2019 has 28 days.
        Assert.Equal(28, app.InFront<HomeworkMonthBtn>().Count);
        app.Tap("7");
        app.AssertSees("这一天没有作业。", "这一天没有通知。");
        // An empty date offers no recording button, and its message must differ from the one for a
        // pupil without a class.
        Assert.False(app.Sees("按住说话") || app.Sees("还没有加入班级"));
        app.Screenshot("homework/pupil_empty");

        app.Tap(board.mMonthButton);
        app.Tap("今天");
        // The today button only brings today's date into the strip; the selected day stays 7
        // February until a date is tapped.
        Assert.Equal("20190207", board.mCurrentHomeworkMonthBtn!.homeworkdateid);
        Assert.Contains(board.mTodaysDateHomeworkBtn, app.InFront<HomeworkMonthBtn>());
        app.Back();
        app.AssertSees("同步训练", "首页");

        app.Server.Clock.Now = new DateTime(2028, 2, 29);
        app.OpenBoard();
        // The expected id takes month and day from the clock, while the year stays 2019.
        Assert.Equal("20190229", board.mCurrentHomeworkMonthBtn.homeworkdateid);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_teacher_adds_edits_and_removes_items(string language)
    {
        using var app = AppDriver.AsTeacher(language);
        var board = app.OpenBoard();
        Assert.Equal(3, app.Replies().Count);
        app.Screenshot("homework/teacher_today");
        app.Tap("21");
        // A teacher doesn't get the pupil's message for a date without homework.
        Assert.False(app.Sees("这一天没有作业。"));
        app.Screenshot("homework/teacher_empty");

        // The text contains "____" inside a line, while a line of just "____" separates items. The
        // list must still split into two items afterwards.
        app.Write("布置作业", "Read & say\nI ____ a cat");
        app.Write("布置作业", "Sing");
        var saves = app.Network.To(Save).Select(save => (save.Query("type"), save.Query("id")));
        // The first save creates the day's list under its date; the second must update that list
        // by the id that it received.
        Assert.Equal([("NEW", "20190321"), ("UPDATE", board.mCurrentHomeworkMonthBtn!.homeworkid)], saves);
        Assert.Equal("10:00 AM\nSing \n____\n10:00 AM\nRead & say\nI ____ a cat \n____",
            board.mCurrentHomeworkMonthBtn.todaysHomework);

        // Time moves on before the edit, yet the item is expected to keep its 10:00 AM.
        app.Advance(61);
        app.Tap(board.mHomework.Rows()[1].mEditButton);
        Assert.Equal("Read & say\nI ____ a cat ", app.Editor().mInput.Value);
        // The count includes the newline and the trailing space: 10 + 1 + 12 + 1 = 24.
        app.AssertSees("24/ 150");
        app.Screenshot("homework/editor");
        app.Type(app.Editor().mInput, "Draw\na cat");
        app.Tap("保存");
        app.Tap(board.mHomework.Rows()[0].mRemoveButton);
        // Rows()[0] is a different item this time: "Sing" is gone, so this is the last one, which
        // may not be removed.
        app.Tap(board.mHomework.Rows()[0].mRemoveButton);
        app.AssertSees("最后一条作业不能删除，但可以修改。");
        app.Back();
        Assert.Equal(["10:00 AM\nDraw\na cat"], board.mHomework.Items!);

        app.Write("发通知", "No school");
        app.Tap(Assert.Single(board.mNotices.Rows()).mRemoveButton);
        // Unlike homework, the last notice can be removed.
        Assert.Empty(board.mNotices.Items!);
    }

    [AvaloniaTheory]
    [InlineData("TableSize", Fault.Html)]
    [InlineData("TableList", Fault.CutShort)]
    [InlineData("TableList", Fault.Refused)]
    public void A_list_that_failed_to_load_cannot_be_saved_until_a_retry_brings_it(string request, Fault fault)
    {
        using var app = AppDriver.AsTeacher();
        app.Network.Fail("gethomework_tab_" + request, fault);
        var board = app.OpenBoard();
        app.AssertSees("网络出错 请再次连接");
        // Adding to a list that was not loaded would save it without its existing items, so both
        // buttons stay disabled.
        Assert.False(board.mAddHomeworkButton.IsEnabled || board.mAddNoticeButton.IsEnabled);
        app.Screenshot("homework/failed");

        app.Network.Mend();
        app.Tap("重试");
        app.Write("布置作业", "Sing");
        // Two items were there already. A length of 1 would mean that the failed load had been
        // taken for an empty day.
        Assert.Equal(3, board.mHomework.Items!.Length);
    }

    [AvaloniaFact]
    public void A_save_that_fails_or_would_overwrite_an_unseen_list_keeps_the_typed_text()
    {
        using var app = AppDriver.AsTeacher();
        // The board is told that the day has no lists, though the server does hold homework for
        // it.
        app.Network.Answer("gethomework_tab_TableSize", "\"0\"");
        var board = app.OpenBoard();
        app.Network.Mend();
        app.Write("布置作业", "Sing");
        // The save must notice the unseen list before it sends anything.
        Assert.Empty(app.Network.To(Save));
        app.Back();
        app.Tap("布置作业");

        app.Network.Fail(Save, Fault.ServerError);
        // Nothing is typed again here or below: the editor has to bring back "Sing" after both
        // failures.
        app.Tap("发送");
        app.AssertSees("网络出错 请再次连接");
        app.Back();
        app.Network.Mend();
        app.Tap("发送");
        Assert.Equal((3, "10:00 AM\nSing "), (board.mHomework.Items!.Length, board.mHomework.Items[0]));
    }

    /// <summary>
    /// The moment at which the colleague's save reaches the server, relative to this window's check
    /// of the day and its own save.
    /// </summary>
    public enum Landing { BeforeTheCheck, BetweenCheckAndSave, AfterTheSave }

    // The colleague's window loaded the day when this one did, and saves its own item from that copy.
    [AvaloniaTheory]
    [InlineData("21", Landing.BeforeTheCheck)]
    [InlineData("21", Landing.BetweenCheckAndSave)]
    [InlineData("21", Landing.AfterTheSave)]
    [InlineData("18", Landing.BeforeTheCheck)]
    public void Two_teachers_saving_one_day_lose_no_acknowledged_item_and_see_no_false_save(string date, Landing landing)
    {
        using var app = AppDriver.AsTeacher();
        app.Tap("切换班级");
        app.Tap(app.InFront<ChooseClassBtn>()[1]);
        app.Back();
        var board = app.OpenBoard();
        app.Tap(date);
        var query = $"classid={Demo.SecondClassId}&subjectid=1&homeworkdate=201903{date}&contentstyle=1";
        List<JsonNode> OnServer() => app.Server.GetList($"gethomework_tab_TableList?pageNow=0&{query}");
        string[] Saved() => OnServer() is [var list, ..] ? HomeworkListText.Parse(LoginManager.DecodeUTFString($"{list["content"]}")) : [];
        // Read before either save, because it decides whether the colleague sends NEW or UPDATE.
        var colleaguesCopy = OnServer().FirstOrDefault();
        string ColleagueSaves()
        {
            var text = HomeworkListText.Add("Draw ", app.Server.Clock.Now, colleaguesCopy is null ? [] : Saved());
            var target = colleaguesCopy is null ? $"NEW&id=201903{date}" : $"UPDATE&id={colleaguesCopy["homeworkid"]}";
            return app.Server.Get($"homework_tab_New?{query}&content={TestServer.Coded(text)}&userid={Demo.ColleagueId}&type={target}");
        }

        var colleagueSaid = landing == Landing.BeforeTheCheck ? ColleagueSaves() : "";
        // Hold stops this window's save after its check has passed, which leaves room for the
        // colleague's save until releaseSave is called.
        var releaseSave = landing == Landing.BetweenCheckAndSave ? app.Network.Hold(Save) : null;
        app.Write("布置作业", "Sing");
        if (releaseSave is not null)
        {
            colleagueSaid = ColleagueSaves();
            releaseSave();
            app.Settle();
        }
        if (landing == Landing.AfterTheSave)
            colleagueSaid = ColleagueSaves();

        var savedHere = landing == Landing.AfterTheSave;
        // The server answers a stored save with the list's id and a refused one with null. The
        // colleague is refused only when this window saved first.
        Assert.Equal(savedHere ? "null" : "\"1001\"", colleagueSaid);
        Assert.Equal(savedHere, !app.Sees("同事刚改过这一天"));
        Assert.Equal(Saved(), board.mHomework.Items!);
        Assert.Equal(!savedHere, board.mHomework.Items!.Any(item => item.EndsWith("\nDraw ")));
        Assert.Equal(savedHere, board.mHomework.Items!.Any(item => item.EndsWith("\nSing ")));
        if (savedHere)
            return;

        app.Screenshot("homework/colleague_changed");
        app.Back();
        app.Tap("布置作业");
        // The refused text is still in the editor. Sending it again adds it on top of the
        // colleague's item, so both survive.
        Assert.Equal("Sing", app.Editor().mInput.Value);
        app.Tap("发送");
        Assert.Equal(Saved(), board.mHomework.Items!);
        Assert.Equal(["Sing ", "Draw "], Saved().Take(2).Select(Text));
    }

    [AvaloniaFact]
    public void An_edit_that_a_colleague_overtook_keeps_its_draft_for_the_same_item()
    {
        using var app = AppDriver.AsTeacher();
        var board = app.OpenBoard();
        var (day, items) = (board.mCurrentHomeworkMonthBtn!, board.mHomework.Items!);
        app.Tap(board.mHomework.Rows()[1].mEditButton);
        app.Type(app.Editor().mInput, "Draw");
        // The colleague's item goes on top, which moves the item being edited from row 1 to row 2.
        var colleagues = HomeworkListText.Add("Read ", app.Server.Clock.Now, items);
        app.Server.Get($"homework_tab_New?homeworkdate={day.homeworkdateid}&contentstyle=1&content={TestServer.Coded(colleagues)}"
            + $"&subjectid=1&userid={Demo.TeacherId}&classid={Demo.ClassId}&type=UPDATE&id={day.homeworkid}");
        app.Tap("保存");
        app.AssertSees("同事刚改过这一天");
        app.Back();
        Assert.Equal(["Read ", .. items.Select(Text)], board.mHomework.Items!.Select(Text));

        // The draft has to follow its item to the new row, not stay with the row number.
        app.Tap(board.mHomework.Rows()[2].mEditButton);
        Assert.Equal("Draw", app.Editor().mInput.Value);
        app.Tap("保存");
        // The times are left out of the comparison by Text, as the new item has its own.
        Assert.Equal(["Read ", Text(items[0]), "Draw"], board.mHomework.Items!.Select(Text));
    }

    [AvaloniaFact]
    public void Nothing_of_a_date_or_class_that_was_left_is_shown_or_saved_over()
    {
        using var app = AppDriver.AsTeacher();
        // Holds back today's notices alone, so their add button is disabled while the date is
        // still loading.
        var releaseToday = app.Network.Hold("20190318&contentstyle=0");
        var board = app.OpenBoard();
        Assert.False(board.mAddNoticeButton.IsEnabled);
        app.Tap("17");
        // The late answer for the 18th arrives when the 17th is on show and must be dropped; the
        // notice that remains is that of the 17th.
        releaseToday();
        app.Settle();
        Assert.Contains("彩色笔", Assert.Single(board.mNotices.Items!));

        // The same race between classes: the answer for the first class is released after the
        // second class has been opened.
        var releaseClass = app.Network.Hold($"classid={Demo.ClassId}&subjectid=1&homeworkdate=20190318&contentstyle=0");
        app.Tap("18");
        app.Back();
        app.Tap("切换班级");
        app.Tap(app.InFront<ChooseClassBtn>()[1]);
        app.Back();
        app.OpenBoard();
        releaseClass();
        app.Settle();
        Assert.StartsWith("Our classroom", Assert.Single(app.Replies()).messages.Text);
        app.Write("发通知", "Sing");
        // The save must name the class on show and keep that class's existing notice below the new
        // one.
        Assert.Equal($"{Demo.SecondClassId}", Assert.Single(app.Network.To(Save)).Query("classid"));
        Assert.Equal(["10:00 AM\nSing ", "08:20 AM\n周五进行单词听写，请提前复习。 "], board.mNotices.Items!);
    }

    // Only a date without such a list says it has none; a list whose text is empty is shown empty.
    [AvaloniaFact]
    public void A_list_record_without_text_is_an_empty_list_and_not_a_date_without_one()
    {
        using var app = AppDriver.AsPupil();
        // The one answer is given to both list requests, so notices and homework are both empty
        // lists.
        app.Network.Answer("gethomework_tab_TableList", """[{"homeworktype":"0","content":"","homeworkid":"5"}]""");
        var board = app.OpenBoard();
        Assert.Empty(board.mNotices.Items!);
        Assert.Empty(board.mHomework.Items!);
        Assert.False(app.Sees("这一天没有作业。") || app.Sees("这一天没有通知。"));
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_pupil_who_has_no_class_any_more_is_told_to_choose_one(string language)
    {
        using var app = AppDriver.AsPupil(language);
        var board = app.OpenBoard();
        app.Back();
        // The class is taken away after the board was filled once, so rows and replies left from
        // the first opening would be caught.
        LoginManager.Pupil!.classid = "0";
        app.OpenBoard();
        Assert.True(board.mBottomButtonNoClassPanel.IsVisible && !board.mBottomButtonPanel.IsVisible);
        Assert.Empty(app.Replies());
        Assert.Empty(board.mHomework.Rows());
        app.Screenshot("homework/no_class");
    }

    [AvaloniaFact]
    public void The_days_stop_whole_at_the_strips_edges_and_replies_fade_out_where_they_go_on()
    {
        using var app = AppDriver.AsTeacher();
        var board = app.OpenBoard();
        var strip = board.scrollRect;
        // A day passes if it lies wholly left of the strip, wholly right of it or wholly inside,
        // with half a unit of tolerance. One from -20 to 40 fails, as it is cut by the left edge.
        void AssertWholeDays()
        {
            foreach (var day in board.contentPanel.Children)
            {
                var left = day.TranslatePoint(default, strip)!.Value.X;
                var right = left + day.Bounds.Width;
                Assert.True(right < 0.5 || left > strip.Bounds.Width - 0.5 || (left > -0.5 && right < strip.Bounds.Width + 0.5),
                    $"Day {((HomeworkMonthBtn)day).date} stands from {left} to {right} of {strip.Bounds.Width}.");
            }
        }
        AssertWholeDays();
        // The distances are arbitrary on purpose: after a drag or a turn of the wheel the strip
        // has to come to rest on whole days.
        app.Drag(strip, -230, 0);
        AssertWholeDays();
        app.Drag(strip, 60, 0);
        AssertWholeDays();
        app.Window.MouseWheel(strip.TranslatePoint(new Point(300, 60), app.Window)!.Value, new Vector(0, -1));
        app.Settle();
        AssertWholeDays();
        // Without this, a strip that did not move at all would pass the checks above.
        Assert.NotEqual(0, strip.Offset.X);

        // The first and last colours of the mask tell which edge fades: transparent means that the
        // list goes on there. Without a gradient mask the result is empty.
        Color[] Fade() => board.mScrollRectHomework.OpacityMask is LinearGradientBrush mask
            ? [mask.GradientStops[0].Color, mask.GradientStops[^1].Color] : [];
        // The list opens at its end, so it fades at the top; after ScrollToTop it fades at the
        // bottom.
        Assert.Equal([Colors.Transparent, Colors.Black], Fade());
        board.mScrollRectHomework.ScrollToTop();
        app.Settle();
        Assert.Equal([Colors.Black, Colors.Transparent], Fade());
        app.Tap("21");
        Assert.Empty(Fade());
    }

    [AvaloniaFact]
    public void A_long_press_offers_to_copy_an_item_until_something_else_is_pressed()
    {
        using var app = AppDriver.AsPupil();
        var board = app.OpenBoard();
        var row = board.mNotices.Rows()[0];
        app.Hold(row.mBody, 0.6);
        // The press has ended after 0.6, so waiting longer must not complete it.
        app.Advance(1);
        Assert.False(app.Sees("复制"));
        app.Hold(row.mBody, 1.1);
        app.Screenshot("homework/copy");
        app.Tap(board.mHomework);
        Assert.False(app.Sees("复制"));
        app.Hold(row.mBody, 1.1);
        app.Tap("复制");
        // The copied item includes its line with the time.
        Assert.Equal(board.mNotices.Items![0], app.Devices.Host.Clipboard);
    }

    /// <summary>
    /// Drops the time, so that items can be compared by what was typed.
    /// </summary>
    static string Text(string item) => HomeworkListText.SplitTime(item).Text;
}
