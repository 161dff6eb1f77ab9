/*
 * Works the app by keyboard and clipboard, with attention to keys that are held down. A held key
 * is played as KeyPressQwerty calls with no release between them, whereas app.Press stands for a
 * separate stroke. WithWrongPasswordTyped brings the sign-in tests to the point where one Enter
 * submits. The remaining tests put a sheet or field of their own on the screens, or start from a
 * signed-in pupil.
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
        app.Tap(goes);

        // Only one button can still take focus, so each further Tab must come round to it and not
        // leave the sheet.
        for (var press = 0; press < 3; press++)
        {
            app.Press(PhysicalKey.Tab);
            Assert.True(stays.IsFocused);
        }
    }

    [AvaloniaFact]
    public void A_popup_is_answered_by_tab_and_enter()
    {
        using var app = new AppDriver();
        app.TrySignIn(Demo.Pupil);
        app.Advance(1);
        app.AssertSees("收下星星");

        app.Press(PhysicalKey.Tab);
        app.Press(PhysicalKey.Enter);
        // No front cover means that Tab reached the popup's button and Enter pressed it.
        Assert.Null(Stage.Current.FrontCover);
    }

    [AvaloniaFact]
    public void A_back_key_that_is_held_goes_one_step()
    {
        using var app = AppDriver.AsPupil();
        app.Tap("训练");
        // The key is pressed and not let go, so the Back that follows arrives as a repeat. The
        // first press leaves the training screen; the repeat must do nothing more at the menu.
        app.Window.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        app.Back();
        Assert.Equal((true, WindowState.Normal), (app.Get<MainMenuStudent>().IsShown, app.Window.WindowState));
    }

    [AvaloniaFact]
    public void A_held_enter_leaves_the_popup_that_it_brought_up()
    {
        using var app = WithWrongPasswordTyped();
        // The first press submits and brings up the refusal. The three repeats, half a second
        // apart, must neither close it nor send the login again.
        for (var repeat = 0; repeat < 4; repeat++)
        {
            app.Window.KeyPressQwerty(PhysicalKey.Enter, RawInputModifiers.None);
            app.Advance(0.5);
        }

        app.AssertSees("用户名或密码错误");
        Assert.Single(app.Network.To("studentLogin"));
    }

    [AvaloniaFact]
    public void Enter_walks_a_form_and_a_refusal_gives_the_field_back()
    {
        using var app = WithWrongPasswordTyped();
        app.Press(PhysicalKey.Enter);
        app.AssertSees("用户名或密码错误");

        // A fresh stroke, unlike a repeat, does close the message, and focus returns to the
        // password without a second request.
        app.Press(PhysicalKey.Enter);
        Assert.True(app.Login.PasswordLogin.IsFocused);
        Assert.Single(app.Network.To("studentLogin"));
    }

    /// <summary>
    /// The plain field loses only the line break, while the digits field keeps eleven digits, with
    /// the full-width ones made plain.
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

    [AvaloniaFact]
    public async Task A_full_field_takes_no_half_of_a_character()
    {
        using var app = new AppDriver();
        app.AcceptAgreement();
        var field = new InputField { MaxLength = 5 };
        app.Screens.Children.Add(field);
        // Length is counted in UTF-16 units: four letters and an emoji of two make six, one over
        // the limit. The emoji is dropped whole, which leaves room for the "e" below.
        app.Type(field, "abcd😀");
        Assert.Equal("abcd", field.Value);
        app.Window.KeyTextInput("e");
        Assert.Equal("abcde", field.Value);

        app.Type(field, "ab😀");
        // The field holds four units and each of these characters needs two, so not even the first
        // fits in the one that is left.
        await app.Window.Clipboard!.SetTextAsync("𠀀𠀀");
        app.Window.KeyPressQwerty(PhysicalKey.V, RawInputModifiers.Control);
        app.Settle();
        Assert.Equal("ab😀", field.Value);
    }

    /// <summary>The sign-in form filled by keys, Enter having moved from the number to the password.</summary>
    static AppDriver WithWrongPasswordTyped()
    {
        var app = new AppDriver();
        app.AcceptAgreement();
        app.Type(app.Login.UserLogin, Demo.Pupil);
        app.Press(PhysicalKey.Enter);
        app.Window.KeyTextInput("wrong");
        return app;
    }
}
