/*
 * Ties the controls of the help page to the personal centre, which does the work on the text, the
 * pictures and the sending. Awake gives each slot's position to the centre as its index, so the
 * slots' order on the page decides the form field of a picture. Start empties the form.
 */
namespace Tarnwick.Shell;

/// <summary>The personal centre's help page: the feedback form and the customer-service call.</summary>
public partial class HelpCenterPanel : Sheet
{
    public HelpCenterPanel() => InitializeComponent();

    public PictureSlot[] Slots => [.. mSlots.Children.Cast<PictureSlot>()];

    PersonalCenterManger Centre => Screens.Get<PersonalCenterManger>();

    protected override void Awake()
    {
        mCallRow.OnClick(Centre.callHelpCenterBtn).Value = Settings.CustomerServiceNumber;
        mSubmitButton.OnClick(Centre.helpcenterSubmiteSupportMail);
        mMessageInput.Changed += () => Centre.helpcenterUpdateInputtext(mMessageInput.Value);
        foreach (var (index, slot) in Slots.Index())
        {
            slot.AddButton.OnClick(() => Centre.helpcenterGetImagebtn(index));
            slot.RemoveButton.OnClick(() => Centre.removeSuportImage(index));
            slot.EnlargeButton.mBackBtnTop = mTopBar.BackButton;
        }
    }

    protected override void Start() => Centre.helpcenterReset();
}
