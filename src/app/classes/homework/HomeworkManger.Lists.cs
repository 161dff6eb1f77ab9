namespace Tarnwick.Classes;

// The notices and the homework, and the teacher's changes to them.
public partial class HomeworkManger
{
    string[]? mLatestinformationTexts => mNotices.Items;

    string[]? mTodaysHomeworkTexts => mHomework.Items;

    public void SettInfoText(string text, InfoTextType list)
    {
        if (list == InfoTextType.LatestInfo && text != "")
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

    // A colleague may have saved the day since it was loaded here, and a save from the old copy would undo that.
    void startSendTeacherMesseges(OpenDay day, string text, InfoTextType list) =>
        day.Size(list).Behind(mLoadingScreen).Send(size =>
        {
            if (size.Is("0"))
                SaveUnlessChanged(day, text, list, [], isNew: true);
            else
                day.Records(list).Behind(mLoadingScreen)
                    .Send(records => SaveUnlessChanged(day, text, list, records.List<HomeworkJSONData>(), isNew: false));
        });

    void SaveUnlessChanged(OpenDay day, string text, InfoTextType list, List<HomeworkJSONData> records, bool isNew)
    {
        if (day.Button.StillHas(records, list))
            day.Save(list, text, isNew).Holding(mLoadingScreen)
                .Send(reply => ShowSaved(day, text, list, reply), failed: reply => NotSaved(day, list, reply));
        else
            ShowColleaguesChange();
    }

    void ShowSaved(OpenDay day, string text, InfoTextType list, Reply reply)
    {
        Log.Debug("SEnd TEacher TExt: " + reply.Text);
        day.Button.settHomework(text, list);
        if (IsOpen(day))
            SettInfoText(text, list);
        mCommentToHomework.Finish();
        preperTodaysHomework();
    }

    // The backend answers null to a save whose list has changed since it was loaded, but a bare null is also what a
    // failed save gives, so only the day's records tell the two apart.
    void NotSaved(OpenDay day, InfoTextType list, HttpReply reply)
    {
        if (reply.IsSuccess && reply.Text.Trim() == "null")
            day.Records(list).Behind(mLoadingScreen).Send(records =>
            {
                if (day.Button.StillHas(records.List<HomeworkJSONData>(), list))
                    Notice.SayNetworkError();
                else
                    ShowColleaguesChange();
            });
        else
            Notice.SayNetworkError();
    }

    // What was typed stays in the closed editor, for when it opens for the same thing again.
    void ShowColleaguesChange()
    {
        mCommentToHomework.Close();
        Notice.Say("同事刚改过这一天，你写的还在编辑框里，可以再添加一次。");
        preperTodaysHomework();
    }

    void ReloadBeforeSaving()
    {
        Notice.Say("这一天的内容需要先更新，请再保存一次。");
        preperTodaysHomework();
    }
}
