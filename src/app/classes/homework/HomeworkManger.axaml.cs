/*
 * Runs the board from the choice of a date to the display of its two lists. btnCalanderDate makes
 * a calendar button the current one and preperTodaysHomework starts a loading, represented by a
 * new OpenDay. Load asks for a list's size and, unless that is zero, for its records; Take then
 * stores them in the date's button and shows them from there. Answers count only while IsOpen
 * holds, so a later loading, a change of class or hiding the board makes earlier ones void.
 */
namespace Tarnwick.Classes;

/// <summary>The homework board: for one class and one date, the teacher's notices and homework and the pupils' replies.</summary>
public partial class HomeworkManger : Sheet
{
    /// <summary>The numbers are the backend's content styles.</summary>
    public enum InfoTextType { LatestInfo, TodaysHomework }

    /// <summary>
    /// Identifies the current loading by reference: loading the same date twice gives two objects,
    /// and only the later one passes IsOpen. It is null while the board is hidden.
    /// </summary>
    OpenDay? mOpenDay;

    public HomeworkManger()
    {
        InitializeComponent();
        mCommentToHomework.homeworkManger = this;
        BindRecordButton();
        BindPlayers();
        EdgeFade.Attach(mListsView);
        EdgeFade.Attach(mScrollRectHomework);
        mReplyRows.Shows<HomeworkMonthBtn.HomeworkMessages, TodaysHomeworkProfileMessages>(FillRow);
    }

    public HomeworkMonthBtn? mCurrentHomeworkMonthBtn { get; private set; }

    public void btnCalanderDate(HomeworkMonthBtn day)
    {
        stopAllAudio();
        // Must come before the assignment below, after which the previous button can no longer be
        // reached to unmark it.
        mCurrentHomeworkMonthBtn?.Classes.Remove("open");
        mCurrentHomeworkMonthBtn = day;
        mNoDateOpen.Hide();
        mListsView.Show();
        day.Classes.Add("open");
        // What the day holds may be another class's.
        day.Forget();
        mSelectedDateText.Text = Loc.Format("{0}月{1}日", day.month, day.date);
        mHomework.Title = day == mTodaysDateHomeworkBtn ? Loc.Text("今日作业") : Loc.Text("当日作业");
        preperTodaysHomework();
    }

    /// <summary>Loads the open date again.</summary>
    public void preperTodaysHomework()
    {
        // Emptied even when no date is open. This also takes away an own reply shown ahead of its
        // upload, so that a resend does not list it twice.
        mReplyRows.ItemsSource = mReplies = [];
        if (mCurrentHomeworkMonthBtn is null)
            return;
        var day = mOpenDay = new OpenDay(mCurrentHomeworkMonthBtn, ProfileManager.Inctance.getClassID());
        (mTeacherPanel.IsVisible, mBottomButtonPanel.IsVisible) = (LoginManager.IsTeacher, !LoginManager.IsTeacher);
        mBottomButtonNoClassPanel.Hide();
        Load(day, InfoTextType.TodaysHomework);
        Load(day, InfoTextType.LatestInfo);
        EnableButtons();
        Log.Debug("langCode: " + (Loc.Language == Language.Chinese ? "Chinese (Simplified)" : "English"));
    }

    // The date that was left open is loaded again, since the class may be another by now. A new day starts on itself.
    protected override void OnShown()
    {
        // Taken before the calendar is set up, so that the comparison below can tell whether today
        // has moved to another button.
        var lastToday = mTodaysDateHomeworkBtn;
        SetUpCalendar();
        if (mCurrentHomeworkMonthBtn is not { } open)
            btnOpenTodaysDate();
        else
            TurnTo(mTodaysDateHomeworkBtn == lastToday ? open : mTodaysDateHomeworkBtn!);
    }

    protected override void OnHidden()
    {
        // Voids the answers still under way. mCurrentHomeworkMonthBtn stays, because OnShown uses
        // it to return to the same date.
        mOpenDay = null;
        EndRecording();
        stopAllAudio();
    }

    HomeworkListCard CardOf(InfoTextType list) => list == InfoTextType.TodaysHomework ? mHomework : mNotices;

    /// <summary>
    /// The class is checked as well, since another one can be selected while the same OpenDay is
    /// still current.
    /// </summary>
    bool IsOpen(OpenDay day) => day == mOpenDay && day.ClassId == ProfileManager.Inctance.getClassID();

    void Load(OpenDay day, InfoTextType list)
    {
        CardOf(list).ShowLoading();
        Fetch(day.Size(list), reply =>
        {
            Log.Debug($"Size of homeworkdata - {(int)list}:{reply.Text}");
            // A size of "0" saves the second request, and the empty list makes Take clear what the
            // button held.
            if (reply.Is("0"))
                Take(day, list, [], listed: false);
            else
                Fetch(day.Records(list), records => Take(day, list, records.List<HomeworkJSONData>(), listed: true));
        });

        // Only the homework holds up the screen; the notices come when they come.
        void Fetch(Request request, Action<Reply> done) =>
            request.Holding(list == InfoTextType.TodaysHomework ? mLoadingScreen : null).While(() => IsOpen(day))
                .Send(done, failed: _ => CardOf(list).ShowFailure());
    }

    void Take(OpenDay day, InfoTextType list, List<HomeworkJSONData> records, bool listed)
    {
        if (listed && list == InfoTextType.TodaysHomework)
            Log.Debug("Settign upp contentstyle");
        // The button has to take the records first, because the next line reads the decoded text
        // back from it. With no records, ListRecordOf supplies a blank one, which empties the text
        // and the id.
        day.Button.setupFromJson(records, list);
        SettInfoText(day.Button.TextOf(list), list);
        if (!listed)
            CardOf(list).ShowNothing();
        if (listed && list == InfoTextType.LatestInfo)
        {
            var content = day.Button.latestinformation;
            Log.Debug("content: " + content);
            Log.Debug("homeworkid: " + day.Button.homeworkNotificationid);
            Log.Debug(" content " + content);
        }
        // Replies come only with listed homework. Without any, a signed-in user loses the reply
        // panel, and a pupil without a class gets the no-class panel instead; a visitor keeps the
        // reply panel.
        if (listed && list == InfoTextType.TodaysHomework)
            setupHomeworkData(day.Button, HomeworkMonthBtn.ListRecordOf(records).content);
        else if (list == InfoTextType.TodaysHomework && !LoginManager.IsVisitor)
        {
            mBottomButtonPanel.Hide();
            mBottomButtonNoClassPanel.IsVisible = !LoginManager.IsTeacher && !ProfileManager.Inctance.HasClass;
            if (mBottomButtonNoClassPanel.IsVisible)
                Log.Debug("ShowDemoPAnel");
        }
        if (listed)
            Log.Debug("nr of objket homworkdata " + records.Count);
        EnableButtons();
    }

    /// <summary>
    /// Runs when a loading starts and again after each list, as the answers change what it tests.
    /// </summary>
    void EnableButtons()
    {
        mAddNoticeButton.IsEnabled = mLatestinformationTexts is not null;
        mAddHomeworkButton.IsEnabled = mTodaysHomeworkTexts is not null;
        // An upload names the homework by its id, so there must be one. A visitor's reply is only
        // shown, never uploaded, and needs none.
        mBottomButtonPanel.IsEnabled = LoginManager.IsVisitor || mCurrentHomeworkMonthBtn is { homeworkid: not "" };
    }
}
