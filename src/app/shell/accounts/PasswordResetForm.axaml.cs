namespace Tarnwick.Shell;

/// <summary>The page for a forgotten password, which <see cref="LoginManager"/> works.</summary>
public partial class PasswordResetForm : Sheet
{
    public PasswordResetForm() => InitializeComponent();
}
