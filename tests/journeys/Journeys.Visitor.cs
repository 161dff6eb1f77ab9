/*
 * Builds the journey of somebody without an account, who enters with 游客体验. Steps for what is open
 * to visitors check that its screen appears; those made by TurnedAway check that VisitorPopup
 * does.
 */
namespace Tarnwick.Tests;

// The visitor's journey: looking is free, and whatever would write asks for an account.
static partial class Journeys
{
    public static Journey Visitor => new("visitor", Taps("游客体验"),
    [
        new("enter", Write("studentLogin"))
        {
            // This step starts on the sign-in screen because it makes the entering tap itself,
            // which the others leave to the journey's opening action.
            IsSignedOut = true,
            Send = Taps("游客体验"),
            HasWorked = Shows("你正在以游客身份体验，注册后可以使用全部功能。"),
        },
        TurnedAway("period", "训练", "Period 1"),
        TurnedAway("words", "训练", "背单词", "英译汉"),
        new("practice") { Send = Taps("训练", "练一练", "阅读小测", "True"), HasWorked = IsInFront<ReadingTestPanel>() },
        TurnedAway("book", "绘本", "四年级", "下册", BookSteps.RedKite),
        new("classic_book") { Send = Taps("书房", "The Ugly Duckling"), HasWorked = Shows("游客试读") },
        TurnedAway("scanner", "扫一扫"),
        new("homework", Load("gethomework_tab_TableSize"))
        {
            Send = Taps("作业", "18"),
            HasWorked = Shows("老师，我做完了！"),
            Finish = app => app.Write("文字", "Hello"),
        },
        new("wall") { Send = Taps("班级圈"), HasWorked = Shows("示例老师") },
        TurnedAway("scores", "我的", "我的成绩", "添加成绩"),
        TurnedAway("password", "我的", "账号与安全", "修改密码"),
        About,
        new("clear_cache") { Send = Taps("我的", "清除缓存", "确定"), HasWorked = IsInFront<Dialog>() },
        SignOut,
    ]);

    /// <summary>
    /// Names no request, as the popup has to come up before anything is sent.
    /// </summary>
    static Step TurnedAway(string name, params string[] taps) =>
        new(name) { Send = Taps(taps), HasWorked = IsInFront<VisitorPopup>() };
}
