namespace Tarnwick.Shell;

/// <summary>The blue head of a home panel: avatar, name and class.</summary>
public partial class ProfileBanner : Border
{
    public ProfileBanner() => InitializeComponent();

    /// <summary>What stands at its right end.</summary>
    public Control? End { get => mEnd.Child; set => mEnd.Child = value; }

    protected override Type StyleKeyOverride => typeof(Border);
}
