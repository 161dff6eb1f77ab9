namespace Tarnwick.Shell;

/// <summary>Everything behind the sign-in. Sheets and popups that are not listed here are built when first asked for.</summary>
public sealed class MainMenu3 : ScreenSet
{
    // Services come first, so that they are awake before any screen.
    protected override IReadOnlyList<Action> BuildSteps =>
    [
        () => Get<ProfileManager>(),
        () => Get<DownloadManager>(),
        () => Get<CheckApplicationUpdate>(),
        // Drops links, which would otherwise wait and sign someone in right after the sign-out.
        () => Get<DeepLinkListener>(),
        () => Get<MicPermission>(),
        () => Get<MicInput>(),
        () => Get<MainMenuStudent>(),
        () => Get<TrainingMenu>(),
        () => Get<QualityTrainingManager>(),
        () => Get<MainMenuTeacher>(),
        () => Get<BookRoom>(),
        () => Get<PersonalCenterManger>(),
        () => Get<MenuBottomPanel>(),
    ];

    protected override void OnActivated()
    {
        Control[] pupilHalf = [Get<MainMenuStudent>(), Get<MenuBottomPanel>()];
        Control[] teacherHalf = [Get<MainMenuTeacher>()];
        Children.Add(new StudentTeacherEnablerDisabler
        {
            Pupil = new(Shown: pupilHalf, Hidden: teacherHalf),
            Teacher = new(Shown: teacherHalf, Hidden: pupilHalf),
            Visitor = new(Shown: [Get<MainMenuStudent>().mVisitorNote], Hidden: []),
        });
    }
}
