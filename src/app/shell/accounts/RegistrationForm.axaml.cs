namespace Tarnwick.Shell;

/// <summary>The two pages of a registration, which <see cref="LoginManager"/> works.</summary>
public partial class RegistrationForm : Sheet
{
    public RegistrationForm() => InitializeComponent();
}
