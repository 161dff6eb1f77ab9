using System.Collections.ObjectModel;
using static Tarnwick.Classes.HomeworkMonthBtn;

namespace Tarnwick.Classes;

// Showing, sending and deleting replies.
public partial class HomeworkManger
{
    const string Acknowledgement = "收到！谢谢老师的用心指导.";

    /// <summary>The replies listed, oldest first. Only the rows in view are built, since a big class may reply hundreds of times.</summary>
    ObservableCollection<HomeworkMessages> mReplies = [];

    /// <summary>Whether a visitor finds examples under homework that has no replies.</summary>
    public bool demomode { get; set; } = true;

    public void btnSendTextMessges()
    {
        Log.Debug("btnSendTextMessges");
        addTextMessage(Acknowledgement);
    }

    public void addTextMessage(string text)
    {
        Log.Debug("addTextMessage");
        ShowOwnReply(HomeworkMessages.Own(text));
        if (LoginManager.IsVisitor)
        {
            mCommentToHomework.Finish();
            return;
        }
        Log.Debug("Time to uploade UploadMessages");
        UploadMessages(mOpenDay!, text, null, failed: Notice.SayNetworkError);
    }

    public void removeMessges(HomeworkMessages reply)
    {
        if (reply.homeworkJSONData is not { } record)
            return;
        if (reply.IsSameAs(mPlayingReply))
            stopAllAudio();
        Api.Write("del_homework_tab", ("id", record.homeworkinfoid)).Cached().LoggedAs("REmove messges url: ")
            .EndsLoggedAs(done: "removeMessges ").Behind(mLoadingScreen).Send(_ => preperTodaysHomework());
    }

    public void resetScroolbarHomeWork() => mScrollRectHomework.ScrollToBottom();

    void WriteReply() => mCommentToHomework.StartReply();

    /// <param name="listContent">The list record's text as the backend keeps it, in the text codec.</param>
    void setupHomeworkData(HomeworkMonthBtn day, string listContent)
    {
        if (demomode && LoginManager.IsVisitor && day.homeworkMessages.Count == 0)
            day.homeworkMessages.AddRange(DemoReplies.demoMessages());
        if (listContent != "")
            Log.Debug("!string latestinformation " + listContent);
        else
            Log.Debug("string latestinformation");
        mReplyRows.ItemsSource = mReplies = [.. day.homeworkMessages.Where(reply => LoginManager.IsTeacher || !reply.IsClassmates)];
        resetScroolbarHomeWork();
    }

    void FillRow(TodaysHomeworkProfileMessages row, HomeworkMessages reply)
    {
        row.Margin = new Thickness(0, 12);
        row.Setup(this, reply);
        row.ShowPlaying(reply.IsSameAs(mPlayingReply));
    }

    void ShowOwnReply(HomeworkMessages reply)
    {
        mCurrentHomeworkMonthBtn!.homeworkMessages.Insert(0, reply);
        mReplies.Add(reply);
        resetScroolbarHomeWork();
    }

    void UploadMessages(OpenDay day, string text, byte[]? ogg, Action failed)
    {
        day.Upload(text, ogg).LoggedAs(ogg is null ? $"SEnd text messges: {text}\nurl" : "urlstring: ").Holding(mLoadingScreen)
            .Send(Delivered, Undelivered);

        void Delivered(Reply reply)
        {
            LogEnd(reply.Text);
            preperTodaysHomework();
            mCommentToHomework.Finish();
        }

        // What a failed upload got back is logged, where it may be, by the request itself.
        void Undelivered(HttpReply _)
        {
            LogEnd("");
            preperTodaysHomework();
            failed();
        }

        static void LogEnd(string text) => Log.Debug("OnRequestFinishedUploadMessages Request Finished! Text received: " + text);
    }
}
