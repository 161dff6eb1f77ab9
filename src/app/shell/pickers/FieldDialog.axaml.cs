namespace Tarnwick.Shell;

/// <summary>The popup that edits one row of a form: the row's title, a body, cancel and confirm.</summary>
public partial class FieldDialog : Dialog
{
    public FieldDialog() => InitializeComponent();

    /// <summary>The confirm button was pressed, and the popup has closed.</summary>
    public event Action? Confirmed;

    /// <summary>The value label of the row that it edits.</summary>
    protected TextBlock? Target { get; private set; }

    /// <summary>Makes the row open this popup and show what is confirmed in it.</summary>
    public void Edit(MenuRow row)
    {
        (mTitle.Text, Target) = (row.Title, row.ValueLabel);
        row.OnClick(Open);
    }

    void Confirm()
    {
        Close();
        Confirmed?.Invoke();
    }
}
