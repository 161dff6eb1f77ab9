namespace Tarnwick.Shell;

/// <summary>The personal centre's large preview of a new avatar.</summary>
public partial class AvatarPanel : Sheet
{
    public AvatarPanel() => InitializeComponent();

    void ChooseAnother() => Screens.Get<PersonalCenterManger>().getNewAvatarImage();

    void Save() => Screens.Get<PersonalCenterManger>().saveAvatar();
}
