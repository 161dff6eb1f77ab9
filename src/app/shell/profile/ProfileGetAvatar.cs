namespace Tarnwick.Shell;

/// <summary>The signed-in user's avatar, round, following every change.</summary>
public sealed class ProfileGetAvatar : Controller
{
    public ProfileGetAvatar() => Child = Image;

    public PictureBox Image { get; } = new() { Classes = { "avatar" } };

    protected override void Start() => ProfileManager.Inctance.registrantAvatarImage(Image);
}
