/*
 * Shows one item of a list and passes the teacher's edit and remove presses to the board, naming
 * the item by list and number. Init must come first, since those handlers use the board it stores.
 * Holding the body starts OfferCopy, which places the copy button after a second; release or lost
 * capture stops that wait. While the copy button is up, a handler on the board watches for presses
 * elsewhere, and HideCopyButton removes both together.
 */
using Avalonia.Input;
using Avalonia.Interactivity;
using static Tarnwick.Classes.HomeworkManger;

namespace Tarnwick.Classes;

/// <summary>One notice or piece of homework. A long press offers to copy it; the teacher can edit and remove it.</summary>
public partial class HomeworkTopInfoProfile : Controller
{
    const double mTimeToHold = 1;
    const double CopyButtonLift = 150;

    /// <summary>Any higher, and the list's upper edge would cut the first item's button off.</summary>
    const double HighestCopyButton = -90;

    HomeworkManger mHomeworkManger = null!;
    InfoTextType mInfoTextType;
    int mNr;
    string mItem = "";
    IDisposable? mPressesElsewhere;

    public HomeworkTopInfoProfile()
    {
        InitializeComponent();
        mTeacherButtons.IsVisible = LoginManager.IsTeacher;
        mBody.PointerPressed += (_, press) => btnHold(press);
        mBody.PointerReleased += (_, _) => btnRls();
        mBody.PointerCaptureLost += (_, _) => btnRls();
    }

    public HomeworkTopInfoProfile Init(string item, HomeworkManger board, InfoTextType list, int nr)
    {
        (mItem, mHomeworkManger, mInfoTextType, mNr) = (item, board, list, nr);
        (mTime.Text, mText.Text) = HomeworkListText.SplitTime(item);
        mTime.IsVisible = mTime.Text != "";
        return this;
    }

    public void btnEdit() => mHomeworkManger.startEditText(mInfoTextType, mNr);

    public void btnRemove() => mHomeworkManger.removeHomeworkTopInfoMessges(mInfoTextType, mNr);

    public void btnCopy()
    {
        Log.Debug("Copy TExt");
        // Copies the whole item as given to Init, not just the text split off for display.
        mItem.CopyToClipboard();
        HideCopyButton();
    }

    public void btnHold(PointerPressedEventArgs press)
    {
        // With the pointer captured, a drag that scrolls the list ends the hold.
        press.Pointer.Capture(mBody);
        StartRoutine(OfferCopy(press.GetPosition(this)));
    }

    /// <summary>
    /// Ends only the wait: a copy button already on show stays after the finger lifts.
    /// </summary>
    public void btnRls() => StopRoutines();

    protected override void OnHidden() => HideCopyButton();

    IEnumerable<Wait> OfferCopy(Point touch)
    {
        yield return Wait.Seconds(mTimeToHold);
        // Centres the button on the touch but keeps it inside the card: with a width of 100 on a
        // card of 400, a touch at 30 gives 0 and one at 380 gives 300. Clamp throws if the card is
        // narrower than the button.
        Canvas.SetLeft(mCopyBtn, Math.Clamp(touch.X - mCopyBtn.Width / 2, 0, Bounds.Width - mCopyBtn.Width));
        // A touch at 200 puts the button at 50; one at 20 would give -130 and is held at -90.
        Canvas.SetTop(mCopyBtn, Math.Max(touch.Y - CopyButtonLift, HighestCopyButton));
        Log.Debug("loc:" + touch);
        mCopyBtn.Show();
        // Tunnelling lets the board see the press before its children handle it, and ??= keeps a
        // second hold from adding a second handler.
        mPressesElsewhere ??= mHomeworkManger.AddDisposableHandler(PointerPressedEvent, Dismiss, RoutingStrategies.Tunnel);
    }

    void Dismiss(object? sender, PointerPressedEventArgs press)
    {
        // A press on the button itself must leave it up, or btnCopy would lose its click.
        if (!new Rect(mCopyBtn.Bounds.Size).Contains(press.GetPosition(mCopyBtn)))
            HideCopyButton();
    }

    void HideCopyButton()
    {
        mCopyBtn.Hide();
        mPressesElsewhere?.Dispose();
        mPressesElsewhere = null;
    }
}
