namespace Tarnwick.Classes;

// The notices and the homework, and the teacher's changes to them.
public partial class HomeworkManger
{
    string[]? mLatestinformationTexts => mNotices.Items;

    string[]? mTodaysHomeworkTexts => mHomework.Items;

    public void SettInfoText(string text, InfoTextType list)
    {
        if (list == InfoTextType.LatestInfo)
            Log.Debug("tEXT:" + text);
        var items = HomeworkListText.Parse(text);
        CardOf(list).ShowItems(items, (item, nr) => new HomeworkTopInfoProfile().Init(item, this, list, nr));
        ResetScrollRectTopInfo();
    }

    public void addTextMessageHomework(string text) => AddItem(InfoTextType.TodaysHomework, text);

    public void addTextMessageNotification(string text) => AddItem(InfoTextType.LatestInfo, text);

    public void startEditText(InfoTextType list, int nr)
    {
        var (time, text) = HomeworkListText.SplitTime(CardOf(list).Items![nr]);
        mCommentToHomework.startEditTopHeaderText(time, text, nr, list);
    }

    public void AproveEditText(InfoTextType list, int nr, string text) =>
        ChangeList(list, items => HomeworkListText.Join(items.Select((item, index) => index == nr ? text : item)));

    public void removeHomeworkTopInfoMessges(InfoTextType list, int nr)
    {
        // The replies hang on the homework, so some of it has to stay.
        if (list == InfoTextType.TodaysHomework && mTodaysHomeworkTexts is [_])
            mPopupdontRemoveLastNews.Open();
        else
            ChangeList(list, items => HomeworkListText.Join(items.Where((_, index) => index != nr)));
    }

    void ResetScrollRectTopInfo() => mListsView.ScrollToTop();

    void WriteNotice() => mCommentToHomework.StartNotice();

    void WriteHomework() => mCommentToHomework.StartHomework();

    void AddItem(InfoTextType list, string text) => ChangeList(list, items => HomeworkListText.Add(text, Clock.Now, items));

    // A save replaces the whole list, so it has to start from the list that the backend has.
    void ChangeList(InfoTextType list, Func<string[], string> change)
    {
        if (mOpenDay is { } day && IsOpen(day) && CardOf(list).Items is { } items)
            startSendTeacherMesseges(day, change(items), list);
        else
            ReloadBeforeSaving();
    }

    void startSendTeacherMesseges(OpenDay day, string text, InfoTextType list) =>
        day.Size(list).Behind(mLoadingScreen).Send(size => Save(day, text, list, isNew: size.Number() == 0));

    void Save(OpenDay day, string text, InfoTextType list, bool isNew)
    {
        // A list that exists but was not loaded here is one that a colleague has just started.
        if (isNew || day.Button.IdOf(list) != "")
            day.Save(list, text, isNew).Behind(mLoadingScreen).Send(ShowSaved);
        else
            ReloadBeforeSaving();
    }

    void ShowSaved(Reply reply)
    {
        Log.Debug("SEnd TEacher TExt: " + reply.Text);
        mCommentToHomework.Finish();
        preperTodaysHomework();
    }

    void ReloadBeforeSaving()
    {
        Notice.Say("这一天的内容需要先更新，请再保存一次。");
        preperTodaysHomework();
    }
}
