namespace Tarnwick.Classes;

/// <summary>One of the board's two lists: its items, or why there are none.</summary>
public partial class HomeworkListCard : Border
{
    public HomeworkListCard() => InitializeComponent();

    public event Action? Retried;

    public Bitmap? Picture { get => mArt.Picture; set => mArt.Picture = value; }

    public string Title { get => mTitle.Text ?? ""; set => mTitle.Text = value; }

    /// <summary>What stands at the right end of its heading.</summary>
    public Control? End { get => mEnd.Child; set => mEnd.Child = value; }

    public Control? NothingForPupil { get; set; }

    public Control? NothingForTeacher { get; set; }

    /// <summary>Null until the list has arrived.</summary>
    public string[]? Items { get; private set; }

    protected override Type StyleKeyOverride => typeof(Border);

    public void ShowLoading() => ShowStatus(Loc.Text("加载中…"));

    public void ShowFailure()
    {
        ShowStatus(Loc.Text(Notice.NetworkError));
        mRetryButton.Show();
    }

    public void ShowItems(string[] items, Func<string, int, Control> makeRow)
    {
        Items = items;
        mRows.Fill(items, makeRow);
        mNothing.Hide();
        mStatus.Hide();
    }

    /// <summary>Says that the date has no such list. A list whose last item was removed is empty, and says nothing.</summary>
    public void ShowNothing()
    {
        mNothing.Child = LoginManager.IsTeacher ? NothingForTeacher : NothingForPupil;
        mNothing.Show();
    }

    void ShowStatus(string text)
    {
        Items = null;
        mRows.Children.Clear();
        mStatusText.Text = text;
        mStatus.Show();
        mNothing.Hide();
        mRetryButton.Hide();
    }

    void Retry() => Retried?.Invoke();
}
