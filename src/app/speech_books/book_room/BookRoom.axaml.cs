namespace Tarnwick.SpeechBooks;

/// <summary>The pupil's library tab: the way to the picture books and the vocabulary cards, and the shelf of classic books.</summary>
public partial class BookRoom : Controller
{
    public BookRoom() => InitializeComponent();

    protected override void Start() =>
        mShelf.Fill(BuiltIn.Document<BookReadManager.ReadingBook[]>("classics.json"), book => new BookReadContentList().Init(book));

    void GoHome() => Screens.Get<MenuBottomPanel>().GoHome();

    void OpenPictureBooks() => Screens.Get<TeacherRecommendationManager>().Open();

    void OpenVocabulary() => Screens.Get<VocabularyPanel>().Open();
}
