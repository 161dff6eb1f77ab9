namespace Tarnwick.Templates;

/// <summary>An answer to tap. Its look tells whether it is picked, locked, or marked right or wrong.</summary>
public partial class OptionToggle : Toggle
{
    Option? mShown;

    public OptionToggle() => InitializeComponent();

    public Marking Marking { get; private set; }

    public string Label => mToggelText.PlainText;

    /// <param name="asksForPicture">
    /// False where the screen is only drawn again after an answer: a picture still on its way is not asked for twice.
    /// </param>
    public void Show(Option option, bool asksForPicture = true)
    {
        IsVisible = option.IsOffered;
        // Showing a question asks for its pictures again; the cache answers at once for those it holds.
        if (option == mShown && (!asksForPicture || option.Picture is null))
            return;
        var isNewPicture = option.Picture != mShown?.Picture;
        mShown = option;
        (mToggelText.Markup, mToggelText.IsVisible) = (option.Markup, option.Markup != "");
        (mBadge.Text, mBadge.IsVisible) = (option.Badge, option.Badge != "");
        mImage.IsVisible = option.Picture is not null;
        Classes.Set("picture", mImage.IsVisible);
        // A hidden option's picture is fetched too, so that it is at hand when the option is offered.
        if (option is { Picture: { } name } && (option.IsOffered || name != "") && (asksForPicture || isNewPicture))
            Stage.Current.Screens.Get<QualityTrainingManager>().ReplacePicture(name, mImage);
    }

    /// <summary>
    /// Runs no handler. A marking shows only on a picked option: on its face, or with <paramref name="onFace"/> false
    /// as its mark alone.
    /// </summary>
    public void ShowState(bool picked, bool locked, Marking marking = Marking.None, bool onFace = true)
    {
        SetSilently(picked);
        IsEnabled = !locked;
        Marking = picked ? marking : Marking.None;
        Classes.Set("right", onFace && Marking == Marking.Right);
        Classes.Set("wrong", onFace && Marking == Marking.Wrong);
        Classes.Set("markedWrong", !onFace && Marking == Marking.Wrong);
        mMark.IsVisible = Marking != Marking.None;
        mMark.Kind = Marking == Marking.Right ? GlyphKind.CheckCircle : GlyphKind.CloseCircle;
    }
}
