using Avalonia.Metadata;

namespace Tarnwick.Templates;

/// <summary>A stand-alone exercise with built-in content. Its layout gives what stands between the bars.</summary>
public abstract class PracticePanel : Sheet
{
    protected PracticePanel()
    {
        Child = Frame;
        Frame.btnReset.OnClick(resetPage);
        Frame.btnDone.OnClick(Close);
    }

    public PracticeFrame Frame { get; } = new();

    public string Title { get => Frame.mTopBar.Title; set => Frame.mTopBar.Title = value; }

    public string? Instruction { get => Frame.mInstruction.Text; set => Frame.mInstruction.Text = value; }

    [Content]
    public Control? Body { get => Frame.mBody.Child; set => Frame.mBody.Child = value; }

    public abstract void resetPage();
}
