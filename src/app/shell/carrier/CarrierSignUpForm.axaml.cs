namespace Tarnwick.Shell;

/// <summary>The pages for a carrier user without an account, which <see cref="LoginManager"/> works.</summary>
public partial class CarrierSignUpForm : Sheet
{
    public CarrierSignUpForm() => InitializeComponent();
}
