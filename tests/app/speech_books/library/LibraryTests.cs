/*
 * Covers the picture books: the shelf with its filters, the download of a book, and books opened
 * by a scanned code. BookSteps supplies GoToRedKite and the names for that book. The network
 * helper counts list requests, breaks them or holds a download open, which lets a test fix the
 * order in which replies arrive. Shelf and training share the chosen grade, so changing it in one
 * changes the other.
 */
using static Tarnwick.Tests.Support.BookSteps;

namespace Tarnwick.Tests;

public class LibraryTests
{
    const string UnitList = "get_picture_book_tab_TableList_New1";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_shelf_follows_grade_semester_and_unit_and_a_failed_list_is_asked_for_again(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.GoToRedKite();
        Assert.Equal($"type=APP&userid={Demo.PupilId}&grid=1041&number=1&name=", app.Network.To(UnitList)[^1].Query());
        app.AssertSees(RedKite, "4B Unit 1", "0/18");
        app.Screenshot("books/shelf");
        var training = app.Get<QualityTrainingManager>();
        Assert.Equal((3, 1), (training.mCurrentGrade, training.mCurrentSemester));

        // Cleared so that only requests made by reopening the shelf count. There must be none,
        // because the unit's list is already loaded.
        app.Network.Requests.Clear();
        app.Back();
        app.Tap("绘本");
        Assert.Empty(app.Network.To(UnitList));

        app.Tap("全学年");
        app.AssertSees("A Mouse at School", RedKite);
        app.Screenshot("books/shelf_whole_year");
        app.Tap("上册");
        app.Tap("Unit 5");
        app.AssertSees("这个单元还没有绘本，看看别的单元吧。");
        app.Screenshot("books/shelf_empty");

        app.Network.Fail(UnitList, Fault.Html);
        app.Tap("Unit 1");
        // Closes the notice only; the shelf stays and offers to try again.
        app.Back();
        app.Screenshot("books/shelf_failed");
        app.Network.Mend();
        // A failed list must not be kept as an empty one, so this has to ask the network again.
        app.Tap("重试");
        app.AssertSees("A Mouse at School");

        app.Back();
        app.Tap("训练");
        // The grade is changed in the training panel, and the shelf must follow it.
        app.Tap("六年级");
        app.Tap("书房");
        app.Tap("绘本");
        app.AssertSees("Turtle Takes a Trip");
    }

    /// <summary>
    /// Without a usable reply the pupil gets the network notice. A file that arrives cut short or
    /// empty gets the message about the book instead.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Fault.Refused, Notice.NetworkError)]
    [InlineData(Fault.ServerError, Notice.NetworkError)]
    [InlineData(Fault.CutShort, "这本绘本打不开，请稍后再试。")]
    [InlineData(Fault.Empty, "这本绘本打不开，请稍后再试。")]
    public void A_book_that_cannot_be_opened_says_so_and_opens_on_the_next_try(Fault fault, string message)
    {
        using var app = AppDriver.AsPupil();
        app.GoToRedKite();
        app.Network.Fail(".zip", fault);
        app.Tap(RedKite);
        app.AssertSees(message);
        app.Back();
        app.Network.Mend();
        // The broken download must not be kept, or this second try would open it again.
        app.Tap(RedKite);
        app.AssertSees(@"1\6");
    }

    [AvaloniaFact]
    public void Of_two_openings_the_later_wins_and_a_scanned_book_returns_to_where_the_pupil_was()
    {
        using var app = AppDriver.AsPupil();
        var library = app.Screens.Get<TeacherRecommendationManager>();
        library.StartQRBook("the red kite", "999");
        app.Settle();
        app.AssertSees("没有找到这本绘本。");
        app.Back();

        // Holds the first book's download open, so that it can finish after the second book has
        // been asked for.
        var release = app.Network.Hold("the-red-kite.zip");
        library.StartQRBook("the red kite", RedKiteId);
        app.Settle();
        // Progress is reported by hand: 40 of 100 has to show as 40%.
        app.Network.To("the-red-kite.zip").Single().Progress!(40, 100);
        app.Advance(3);
        app.AssertSees("40%");
        app.Screenshot("books/downloading");

        library.StartQRBook("one apple", "163");
        app.Settle();
        // The first book arrives last. It must be dropped, since the second was chosen after it.
        release();
        app.Settle();
        app.AssertSees("One Apple Left");
        app.Back();
        // The book was opened from the home panel, so closing it leads there and not to the shelf.
        app.AssertSees("同步训练");
    }

    [AvaloniaFact]
    public void A_visitor_sees_the_shelf_but_opens_no_book()
    {
        using var app = AppDriver.AsVisitor();
        app.GoToRedKite();
        app.Tap(RedKite);
        Assert.IsType<VisitorPopup>(Stage.Current.FrontCover);
        // The visitor is stopped before the download, not after it.
        Assert.Empty(app.Network.To("the-red-kite.zip"));
    }
}
