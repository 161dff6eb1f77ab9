using Avalonia.LogicalTree;

namespace Tarnwick.Shell;

/// <summary>Short forms for wiring and emptying the fields of a form.</summary>
public static class Forms
{
    public static void OnChange(Action check, params InputField[] fields) =>
        Array.ForEach(fields, field => field.Changed += check);

    /// <summary>Enter in the field presses the button, if it is enabled.</summary>
    public static void PressOnEnterIn(this Button button, InputField field) => field.Submitted += () =>
    {
        if (button.IsEnabled)
            button.Press();
    };

    public static void Clear(Control form)
    {
        foreach (var field in form.GetLogicalDescendants().OfType<InputField>().ToArray())
            field.Value = "";
    }
}
