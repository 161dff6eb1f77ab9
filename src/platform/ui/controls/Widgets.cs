namespace Tarnwick.Platform;

/// <summary>Short forms of what every controller does to its widgets.</summary>
public static class Widgets
{
    public static void Show(this Control control) => control.IsVisible = true;

    public static void Hide(this Control control) => control.IsVisible = false;

    /// <summary>Destroys the list's rows and builds one for each item.</summary>
    public static void Fill<T>(this Panel list, IEnumerable<T> items, Func<T, Control> makeRow) =>
        list.Fill(items, (item, _) => makeRow(item));

    public static void Fill<T>(this Panel list, IEnumerable<T> items, Func<T, int, Control> makeRow)
    {
        list.Children.Clear();
        list.Children.AddRange([.. items.Select(makeRow)]);
    }

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Click += (_, _) => action();
        return button;
    }

    /// <summary>Runs the button's click actions as a tap would, enabled or not.</summary>
    public static void Press(this Button button) =>
        button.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
}
