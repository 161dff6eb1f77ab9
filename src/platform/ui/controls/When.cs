namespace Tarnwick.Platform;

/// <summary>Lets a layout name a parameterless method of its controller: <c>When.Clicked="StartLogin"</c>.</summary>
public sealed class When
{
    When() { }

    public static void SetClicked(Button button, Action action) => button.OnClick(action);
}
