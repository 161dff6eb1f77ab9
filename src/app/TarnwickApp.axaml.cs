using Avalonia.Markup.Xaml;

namespace Tarnwick;

/// <summary>The toolkit's application object, which carries the theme.</summary>
public class TarnwickApp : Application
{
    public override void Initialize() => AvaloniaXamlLoader.Load(this);
}
