/*
 * Holds the form of a new post: its text, picture slots and class rows. setup empties the form and
 * fills the class rows before opening, so nothing is left from the post before. An add button
 * leads to helpcenterGetImagebtn, which notes the slot and gives sethelpcenterImage to the picture
 * picker as its callback. A slot counts as empty while its Picture is null, and sending reads the
 * slots directly.
 */
namespace Tarnwick.Classes;

/// <summary>The editor in which a teacher writes a post, with up to nine pictures, for the selected class.</summary>
public partial class ClassroomTeacherSendMessges : Sheet
{
    readonly PictureSlot[] mImages;
    /// <summary>
    /// The callback receives only a bitmap, so the slot that asked for it has to be remembered
    /// here.
    /// </summary>
    int mCurrentImageToget;

    public ClassroomTeacherSendMessges()
    {
        InitializeComponent();
        mImages = [.. Enumerable.Range(0, ClassRoomJSONData.MostPictures).Select(MakeSlot)];
        mSlotArea.Children.AddRange(mImages);
    }

    SelectImageManager mSelectImageManager => Screens.Get<SelectImageManager>();

    MainMenuTeacher mMainMenuTeacher => Screens.Get<MainMenuTeacher>();

    public void setup()
    {
        ResetUI();
        setupClassList();
        Open();
    }

    public void ResetUI()
    {
        mInputText.Value = mClassText.Text = "";
        UpdateInputtext();
        // Only the first slot shows at the start; each one that is filled reveals the next.
        foreach (var slot in mImages)
            (slot.Picture, slot.IsVisible) = (null, slot == mImages[0]);
        mScroll.ScrollToTop();
    }

    /// <summary>A post goes to the class selected on the main menu, so no other row can be switched on.</summary>
    public void setupClassList()
    {
        mClassRows.Fill(mMainMenuTeacher.mTeacherClassJSONList, (record, index) =>
        {
            var row = new ChooseClassBtn();
            row.Setup(index, record);
            // The id is turned into text because getClassID returns a string.
            row.IsOn = row.IsEnabled = $"{record.id}" == ProfileManager.Inctance.getClassID();
            return row;
        });
        // Comes after the fill, since it joins the names of the rows that are switched on.
        updateClass();
    }

    public void updateClass() => mClassText.Text =
        string.Concat(mClassRows.Children.Cast<ChooseClassBtn>().Where(row => row.mValu).Select(row => row.mText[0].Text));

    public void UpdateInputtext() =>
        mInputTextNrOfCar.Text = $"{Loc.Text("字数")}{mInputText.Value.Length}/{mInputText.MaxLength}";

    public void helpcenterGetImagebtn(int slot)
    {
        mCurrentImageToget = slot;
        mSelectImageManager.getImageClassroomTeacherSend(sethelpcenterImage);
    }

    public void sethelpcenterImage(Bitmap picture)
    {
        mImages[mCurrentImageToget].Picture = picture;
        // Filling slot 0 shows slot 1. After the last slot there is no element, and the null is
        // skipped.
        mImages.ElementAtOrDefault(mCurrentImageToget + 1)?.Show();
    }

    /// <summary>
    /// The slot stays visible and the later ones do not move up; a gap does no harm, as empty slots
    /// are left out when sending.
    /// </summary>
    public void removeImage(int slot) => mImages[slot].Picture = null;

    public int getNrOfImages() => mImages.Count(slot => slot.Picture is not null);

    PictureSlot MakeSlot(int index)
    {
        var slot = new PictureSlot();
        slot.AddButton.OnClick(() => helpcenterGetImagebtn(index));
        slot.RemoveButton.OnClick(() => removeImage(index));
        return slot;
    }
}
