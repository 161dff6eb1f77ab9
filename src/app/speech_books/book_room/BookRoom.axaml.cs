namespace Tarnwick.SpeechBooks;

/// <summary>The pupil's library tab: picture books, vocabulary cards and the shelf of classic books.</summary>
public partial class BookRoom : Controller
{
    public BookRoom() => InitializeComponent();

    protected override void Start()
    {
        var classics = BuiltInFolder.BookRoom.Document<BookReadManager.ReadingBook[]>("classics.json");
        mShelf.Fill(classics, book => new BookReadContentList().Init(book));
    }

    void GoHome() => Screens.Get<MenuBottomPanel>().GoHome();

    void OpenPictureBooks() => Screens.Get<TeacherRecommendationManager>().Open();

    void OpenVocabulary() => Screens.Get<VocabularyPanel>().Open();
}
