namespace Tarnwick.Classes;

/// <summary>A list of classes, teachers or pupils from the backend, with its empty and failed states.</summary>
public partial class MemberList : Panel
{
    Action? mReload;

    public MemberList() => InitializeComponent();

    public string Heading { get => mHeading.Text ?? ""; set => (mHeading.Text, mHeading.IsVisible) = (value, value != ""); }

    public string EmptyMessage { get => mEmpty.Message; set => mEmpty.Message = value; }

    public IEnumerable<T> Rows<T>() => mRows.Children.OfType<T>();

    /// <summary>Destroys the rows and makes one for each record of the reply.</summary>
    public void Load<T>(Func<Request> request, Func<T, Control> makeRow) where T : class
    {
        mReload = () => Load(request, makeRow);
        mRows.Children.Clear();
        mEmpty.IsVisible = mFailed.IsVisible = false;
        mScroll.ScrollToTop();
        request().Send(reply =>
        {
            mRows.Fill(reply.List<T>(), makeRow);
            ShowWhetherEmpty();
        }, failed: _ => mFailed.Show());
    }

    public void Remove(Control row)
    {
        mRows.Children.Remove(row);
        ShowWhetherEmpty();
    }

    void Reload() => mReload?.Invoke();

    void ShowWhetherEmpty() => mEmpty.IsVisible = mRows.Children.Count == 0;
}
