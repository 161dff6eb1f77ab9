namespace Tarnwick.Classes;

/// <summary>The classroom screen: the pupil's wall, with the moments page inside it. It serves every card's buttons.</summary>
public partial class ClassRoomManger : Sheet
{
    const double PostsPerPage = 20;
    const int SampleClass = 21;
    const int SampleCreator = 10;

    string mClassOfPosts = "";

    public ClassRoomManger()
    {
        InitializeComponent();
        foreach (var list in new[] { mCards, mDemoCards })
            list.Shows<ClassRoomJSONData, ClassRoomProfile>((card, post) => card.Init(post, this, showheart: 1));
        Player.Stopped += RefreshCards;
        Player.Failed += _ => Notice.SayNetworkError();
    }

    public List<ClassRoomJSONData> mClassRoomJSONData { get; private set; } = [];

    static ProfileManager Profile => ProfileManager.Inctance;

    /// <summary>The posts of a whole class, or with <paramref name="byCreator"/> those of one author in it.</summary>
    public static string ListUrl(int page, object classId, object creator, bool byCreator = false) =>
        Api.UrlOf("getfriendzone_tab_TableList",
            ("pageNow", page), ("classid", classId), ("creator", creator), ("type", byCreator ? 1 : 0));

    public void SetupClassRoomStudent()
    {
        if (LoginManager.IsVisitor)
        {
            ShowDemo();
            return;
        }
        ForgetOtherClass();
        mLoadFailed.Hide();
        ScrollViewDemo.Hide();
        ScrollViewNormal.IsVisible = Profile.HasClass;
        PopupSelectClassroom.IsVisible = !ScrollViewNormal.IsVisible;
        if (LoginManager.CurrentProfile is null)
        {
            Log.Info("have no user id");
            RequestPosts(ListUrl(0, SampleClass, SampleCreator), overlay: null);
            return;
        }
        Api.Get("getfriendzone_tab_TableSize",
                ("classid", Profile.getClassID()), ("creator", Profile.getHeadTeacherID()), ("type", 0))
            .Cached().LoggedAs("sizeofclassroom url ").SuccessUnlogged().Behind(loadingScreen)
            .Send(reply =>
            {
                Log.Debug("Size of classroom" + reply.Text);
                if (reply.Is("0"))
                    ShowEmptyWall();
                else
                    LoadPosts(reply.Number());
            }, failed: _ => OfferRetry());
    }

    public void LoadClassroomData(string url) => RequestPosts(url, loadingScreen);

    public void setupClassroom()
    {
        mCards.ItemsSource = mClassRoomJSONData;
        mScrollRect.ScrollToTop();
    }

    public void BackBtnTop()
    {
        Player.Stop();
        Close();
    }

    protected override void OnHidden() => Player.Stop();

    // Posts stay while their wall loads again, or fails to; those of a class that the pupil has left must not.
    void ForgetOtherClass()
    {
        if (mClassOfPosts != Profile.getClassID())
            mCards.ItemsSource = mClassRoomJSONData = [];
        mClassOfPosts = Profile.getClassID();
    }

    // Cards of posts deleted since would otherwise stay under the notice.
    void ShowEmptyWall()
    {
        NoClassroomdataForThisUser.Show();
        mClassRoomJSONData = [];
        setupClassroom();
    }

    // The backend takes the number of pages, not a page's index, and answers with the whole wall.
    void LoadPosts(int count)
    {
        NoClassroomdataForThisUser.Hide();
        var pages = (int)Math.Ceiling(count / PostsPerPage);
        Log.Debug($"Intpars = {count} PAge nr 0parsd{pages}");
        LoadClassroomData(ListUrl(pages, Profile.getClassID(), Profile.getUserID()));
    }

    // Without a profile the sample wall comes without the overlay, which only the size request puts up.
    void RequestPosts(string url, LoadingOverlay? overlay) => Api.At(url).LoggedAs("URL for classrom:").SayingFailure()
        .Holding(overlay).Send(reply => ShowPosts(reply.List<ClassRoomJSONData>()), failed: _ => OfferRetry());

    void ShowPosts(List<ClassRoomJSONData> posts)
    {
        Log.Debug("nr of objket " + posts.Count);
        mClassRoomJSONData = posts;
        setupClassroom();
    }

    void OfferRetry()
    {
        NoClassroomdataForThisUser.Hide();
        mLoadFailed.IsVisible = mClassRoomJSONData.Count == 0;
    }

    void ShowDemo()
    {
        ScrollViewNormal.Hide();
        ScrollViewDemo.Show();
        if (mDemoCards.ItemsSource is null)
            DemoWall.Load(posts => mDemoCards.ItemsSource = posts);
    }

    /// <summary>What the wall's own requests brought for no class: posts, or the notice that there are none.</summary>
    void ShowWallWithoutClass() => ScrollViewNormal.Show();

    void ChooseClass()
    {
        ShowWallWithoutClass();
        Screens.Get<SetupStudentClassMain>().Open(submitted: SetupClassRoomStudent);
    }
}
