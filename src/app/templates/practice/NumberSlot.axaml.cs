namespace Tarnwick.Templates;

/// <summary>A round place into which a number is written.</summary>
public partial class NumberSlot : Border
{
    public NumberSlot() => InitializeComponent();
}
