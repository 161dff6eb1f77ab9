namespace Tarnwick.Shell;

/// <summary>The home panel of pupils and visitors.</summary>
public partial class MainMenuStudent : Controller
{
    public MainMenuStudent() => InitializeComponent();

    MenuBottomPanel BottomBar => Screens.Get<MenuBottomPanel>();

    public void openHomework() => OpenFromHome<HomeworkManger>();

    public void openClassroom() => OpenFromHome<ClassRoomManger>().SetupClassRoomStudent();

    protected override void Awake() => ProfileManager.Inctance.registrantSelectedGradeAndSemesterText(mTrainingTile.NoteLabel);

    void OpenPictureBooks() => OpenFromHome<TeacherRecommendationManager>();

    void OpenTraining() => BottomBar.TrainingTab.IsOn = true;

    /// <summary>Opens a sheet in place of the home panel and the bottom bar, which return when it closes.</summary>
    T OpenFromHome<T>() where T : Sheet, new()
    {
        var sheet = Screens.Get<T>();
        sheet.OpenInsteadOf(this, BottomBar);
        return sheet;
    }
}
