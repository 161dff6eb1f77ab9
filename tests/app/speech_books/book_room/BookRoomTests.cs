/*
 * Covers the book room: reading a classic book by chapter and page, and the vocabulary cards. The
 * reading place is kept in Prefs under keys made from the title without its spaces, so it survives
 * a restart and can also be planted by a test. Sounds are checked through the fake speaker's list.
 */
namespace Tarnwick.Tests;

public class BookRoomTests
{
    const string Duckling = "The Ugly Duckling";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_classic_book_reopens_where_it_was_left_and_stays_finished(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("书房");
        app.Tap(Duckling);
        app.Screenshot("book_room/contents");
        app.Tap("Chapter 02");
        app.Screenshot("book_room/chapter_start");
        // Going back from the first page of a chapter leads into the chapter before it.
        app.Tap("上一页");
        app.AssertSees("You look funny");
        for (var press = 0; press < 4; press++)
            app.Tap("A+");
        Assert.Equal(69, app.Get<BookReadManager>().pageText.FontSize);
        app.Screenshot("book_room/large_text");

        app.Restart();
        app.SignIn(Demo.Pupil).Tap("书房");
        app.AssertSees("正在读", "还没读过");
        app.Screenshot("book_room/shelf");
        app.Tap(Duckling);
        app.Tap("继续阅读");
        app.AssertSees("You look funny");

        // Starts the last chapter from the small chapter list. Two pages on, the book ends and the
        // button for the next page is gone.
        app.Tap(app.Get<BookReadManager>().mChapterListSmallBtn.Children[3]);
        app.Tap("下一页");
        app.Tap("下一页");
        Assert.False(app.Sees("下一页"));
        // Turning back after the last page must not undo the finished mark on the shelf.
        app.Tap("上一页");
        app.Back();
        app.Back();
        app.AssertSees("已读完");
        app.Back();
        app.AssertSees("同步训练");
    }

    /// <summary>
    /// The first row has a chapter beyond the book. The others have a valid chapter with a page too
    /// low or too high; their texts differ, so the stored chapter is kept and only the page is
    /// reset.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(9, 1, "Crack! Crack!")]
    [InlineData(2, -1, "Autumn came.")]
    [InlineData(1, 3, "The next day the ducks")]
    public void A_stored_chapter_or_page_outside_the_book_reads_as_the_first(int chapter, int page, string text)
    {
        using var app = AppDriver.AsVisitor();
        // Planted before the shelf and the book are opened, which is when the place is needed.
        Prefs.Current.Set("TheUglyDucklingBookReadChapter", chapter);
        Prefs.Current.Set("TheUglyDucklingBookReadPage", page);
        app.Tap("书房");
        app.Tap(Duckling);
        app.AssertSees("游客试读");
        app.Screenshot("book_room/visitor");
        app.Tap("开始阅读");
        app.AssertSees(text);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_vocabulary_card_is_silent_until_it_is_played(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("书房");
        app.Tap("词汇卡片");
        var panel = app.Get<VocabularyPanel>();
        Assert.False(panel.btnPrev.IsVisible);
        app.Tap(panel.btnNext);
        app.Screenshot("book_room/vocabulary");
        // Neither opening the cards nor turning to the next one may play a sound.
        Assert.Empty(app.Devices.Speaker.Played);
        app.Tap(panel.mPlayButton);

        app.Tap("食物");
        app.AssertSees("apple", "n. 苹果");
        app.Tap(panel.mPlayButton);
        app.Back();
        // One sound for each tap on play, and both are over once the cards are closed.
        Assert.Equal([("rabbit.mp3", true), ("apple.mp3", true)],
            app.Devices.Speaker.Played.Select(sound => (sound.Name, sound.IsOver)));
    }
}
