/*
 * Works the app by keyboard and clipboard through a headless window. Each test passes the
 * agreement first, then acts on a sheet, the sign-in form or a loose field added to the screens.
 */
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Input.Platform;

namespace Tarnwick.Tests;

public class KeyboardTests
{
    [AvaloniaFact]
    public void Tab_stays_on_a_sheet_after_its_focused_control_has_gone()
    {
        using var app = new AppDriver();
        app.AcceptAgreement();
        var (goes, stays) = (new Button(), new Button());
        var sheet = new Sheet { Child = new StackPanel { Children = { goes.OnClick(goes.Hide), stays } } };
        app.Screens.Children.Add(sheet);
        sheet.Open();
        app.Settle();
        // The tap focuses this button and its click hides it, so Tab has to start from a control
        // that is gone.
        app.Tap(goes);

        app.Press(PhysicalKey.Tab);
        Assert.True(stays.IsFocused);
    }

    [AvaloniaFact]
    public void Enter_walks_a_form_and_a_refusal_gives_the_field_back()
    {
        using var app = new AppDriver();
        app.AcceptAgreement();
        app.Type(app.Login.UserLogin, Demo.Pupil);
        app.Press(PhysicalKey.Enter);
        // Typed into whatever has focus, which works only because Enter moved on to the password.
        app.Window.KeyTextInput("wrong");
        app.Press(PhysicalKey.Enter);
        app.AssertSees("用户名或密码错误");

        // This Enter must only dismiss the message; a second studentLogin request would mean it
        // had submitted the form again.
        app.Press(PhysicalKey.Enter);
        Assert.True(app.Login.PasswordLogin.IsFocused);
        Assert.Single(app.Network.To("studentLogin"));
    }

    /// <summary>
    /// The plain field drops just the line break. The digits field also drops the space and hyphen
    /// and turns full-width ８０００ into 8000.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, "小明 12\n", "小明 12")]
    [InlineData(true, "138 0013-８０００\n", "13800138000")]
    public async Task Pasted_text_is_held_to_what_the_field_takes(bool digitsOnly, string pasted, string kept)
    {
        using var app = new AppDriver();
        app.AcceptAgreement();
        var field = digitsOnly ? new DigitsField() : new InputField();
        app.Screens.Children.Add(field);
        app.Tap(field);
        await app.Window.Clipboard!.SetTextAsync(pasted);

        app.Window.KeyPressQwerty(PhysicalKey.V, RawInputModifiers.Control);
        app.Settle();
        Assert.Equal(kept, field.Value);
    }
}
