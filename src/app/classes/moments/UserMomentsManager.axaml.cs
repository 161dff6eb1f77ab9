/*
 * Shows the posts of one author, who is the current user in SetupTeacher and the creator of a
 * given card in Setup. Both go through ShowAuthor to LoadClassroomData, and ShowPosts turns the
 * reply into the items of mMomenContainerList, from which the rows are drawn. A teacher gets the
 * posts alone, a pupil gets them with day headings in between. mOpenUrl keeps the address asked
 * for last, both for Reload and to tell late replies apart.
 */
using Avalonia.Collections;

namespace Tarnwick.Classes;

/// <summary>The posts of one author: a teacher's own as wall cards, or for a pupil as compact cards under their dates.</summary>
public partial class UserMomentsManager : Sheet
{
    /// <summary>
    /// Holds MomentDay and ClassRoomJSONData items side by side; the type of an item decides which
    /// control shows it. The list reports its changes, so adding or removing an item is enough to
    /// update the rows.
    /// </summary>
    readonly AvaloniaList<object> mMomenContainerList = [];

    // The post behind the wall card whose author is shown; the card itself is filled again as the wall scrolls.
    ClassRoomJSONData? mCurrentClassRoomProfile;
    string mOpenUrl = "";

    public UserMomentsManager()
    {
        InitializeComponent();
        mWriteBar.IsVisible = LoginManager.IsTeacher;
        mRows.Shows<MomentDay, MomentDateGroup>((heading, day) => heading.mDateText.Text = day.Label);
        mRows.Shows<ClassRoomJSONData, ClassRoomProfile>(FillCard);
        mRows.ItemsSource = mMomenContainerList;
    }

    public List<ClassRoomJSONData> mClassRoomJSONData { get; private set; } = [];

    ClassRoomManger mClassRoomManger => Screens.Get<ClassRoomManger>();

    static ProfileManager Profile => ProfileManager.Inctance;

    /// <summary>
    /// Loads on every call, without the shortcut that Setup has, so a post that was just sent is
    /// fetched too.
    /// </summary>
    public void SetupTeacher()
    {
        Log.Debug("Setting upp teacher: ");
        OpenInsteadOf(mClassRoomManger.mMainPanel);
        ShowAuthor(Profile.mCurrentAvatar, Profile.mCurrentUserName, Profile.getClassID(), Profile.getUserID());
    }

    public void Setup(ClassRoomProfile card)
    {
        var post = card.mClassRoomJSONData;
        Log.Debug("USer: " + post.creator);
        OpenInsteadOf(mClassRoomManger.mMainPanel);
        // A wall that was loaded anew has new posts, and the author may have written more.
        if (mCurrentClassRoomProfile?.creator == post.creator
            && mClassRoomManger.mClassRoomJSONData.Contains(mCurrentClassRoomProfile))
        {
            // The rows loaded before are still in place, so opening the sheet was all that was
            // needed.
            Log.Debug("The same user");
            return;
        }
        mCurrentClassRoomProfile = post;
        ShowAuthor(card.mAvatar.Picture, card.mUserName.Text, post.classid, post.creator);
    }

    /// <summary>
    /// Swaps the list page for a page with this post alone. The card is made anew and belongs to no
    /// row, so the rows and their items stay untouched.
    /// </summary>
    public void SetupSingelPost(ClassRoomJSONData post)
    {
        var card = new ClassRoomProfile();
        card.Init(post, mClassRoomManger, showheart: 0);
        mSinglePost.Child = card;
        mSinglePostView.ScrollToTop();
        mSinglePostPage.OpenInsteadOf(mPage);
    }

    public void LoadClassroomData(string url)
    {
        mOpenUrl = url;
        // Emptied before the request goes out, or the last author's posts would stand under the
        // new name until the reply came.
        mMomenContainerList.Clear();
        mNoPosts.Hide();
        mLoadFailed.Hide();
        scrollbar.ScrollToTop();
        Api.At(url).LoggedAs("LoadClassroomData: ").Behind(loadingScreen).Send(
            reply =>
            {
                // When author A is asked for and then B, A's reply finds B's address here and is
                // dropped. The failure handler makes the same check, so A's failure cannot show an
                // error over B's posts.
                if (url == mOpenUrl)
                    ShowPosts(reply.List<ClassRoomJSONData>(), reply.IsNull);
            },
            failed: _ => mLoadFailed.IsVisible |= url == mOpenUrl);
    }

    public bool Lists(ClassRoomJSONData post) => mMomenContainerList.Contains(post);

    public void Remove(ClassRoomJSONData post)
    {
        mMomenContainerList.Remove(post);
        ForceUpdateContent();
    }

    void ShowAuthor(Bitmap? avatar, string? name, object classId, object creator)
    {
        mAvatar.Picture = avatar ?? Art.DefaultAvatar;
        mUserName.Text = name;
        var (school, grade) = (Profile.getSchoolID(), Profile.getGradeID());
        var className = SchoolListManager.getClassName(school, grade, Profile.getClassID());
        mTitelText.Text = SchoolListManager.GradeAndClassLabel(school, grade, className);
        LoadClassroomData(ClassRoomManger.ListUrl(0, classId, creator, byCreator: true));
    }

    void ShowPosts(List<ClassRoomJSONData> posts, bool isNull)
    {
        Log.Debug(isNull ? "DAta is null" : "nr of objket moments " + posts.Count);
        mClassRoomJSONData = posts;
        // Cleared again because two loads of the same address both pass the check above, and the
        // second reply would otherwise double the rows.
        mMomenContainerList.Clear();
        if (LoginManager.IsTeacher)
            setupClassroomTeacher();
        else
            setupClassroom();
        ForceUpdateContent();
    }

    void setupClassroomTeacher() => mMomenContainerList.AddRange(mClassRoomJSONData);

    /// <summary>
    /// Flattens the days into one list. Two posts of 5/3 and one of 5/2 become day, post, post,
    /// day, post.
    /// </summary>
    void setupClassroom() =>
        mMomenContainerList.AddRange(MomentDay.Group(mClassRoomJSONData).SelectMany(day => day.Posts.Prepend<object>(day)));

    /// <summary>
    /// Must follow each change of the items, since nothing else shows the message for an empty
    /// list.
    /// </summary>
    void ForceUpdateContent() => mNoPosts.IsVisible = mMomenContainerList.Count == 0;

    void FillCard(ClassRoomProfile card, ClassRoomJSONData post)
    {
        if (LoginManager.IsTeacher)
            card.Init(post, mClassRoomManger, showheart: 1);
        else
            card.InitMoment(post, mClassRoomManger);
    }

    /// <summary>
    /// Asks for the last address again, so a retry stays with the same author.
    /// </summary>
    void Reload() => LoadClassroomData(mOpenUrl);

    void WritePost() => Screens.Get<ClassroomTeacherSendMessges>().setup();

    // A teacher has no wall beneath this page. A pupil's wall keeps its sound, which its cards can stop.
    void GoBack()
    {
        Close();
        if (LoginManager.IsTeacher)
            mClassRoomManger.BackBtnTop();
    }
}
