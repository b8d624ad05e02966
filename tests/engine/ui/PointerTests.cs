/*
 * Plays pointer and text input against the kit's controls and checks what they report. Tap, Drag
 * and Send of the fixture queue one event at a time and step the engine after each, so the
 * controls have reacted by the time a call returns. Positions go through At, in interface units
 * from the middle of the screen.
 */
using Quorral.Engine.UI;
using static Quorral.Engine.Tests.UI.UiFixture;

namespace Quorral.Engine.Tests.UI;

public sealed class PointerTests
{
    /// <summary>
    /// A constant, since attribute arguments may be built only from constants. Inside the
    /// interpolated strings doubled braces stand for YAML's own.
    /// </summary>
    private const string Go = "{ from: UI/Kit/Button, name: Go, text: Go }";

    /// <summary>
    /// A later sibling lies on top, so the Dimmer blocks Go unless its group lets taps through. A
    /// canvas with a higher sort order blocks even from an earlier place, and one without does not.
    /// In the mask case the visible part spans x from 75 to 125, so a tap at 0 misses although the
    /// button itself reaches there.
    /// </summary>
    [Theory]
    [InlineData($"{Go}, {{ from: UI/Kit/Glow }}", 1)]
    [InlineData($"{Go}, {{ from: UI/Kit/Dimmer }}", 0)]
    [InlineData($"{Go}, {{ from: UI/Kit/Dimmer, CanvasGroup: {{ blocksTaps: false }} }}", 1)]
    [InlineData($"{{ from: UI/Kit/Dimmer, Canvas: {{ sortOrder: 5 }} }}, {Go}", 0)]
    [InlineData($"{{ from: UI/Kit/Dimmer, Canvas: {{}} }}, {Go}", 1)]
    [InlineData($"{{ CanvasGroup: {{ interactable: false }}, children: [{Go}] }}", 0)]
    [InlineData($"{{ rect: {{ size: 50, at: [100, 0] }}, Mask: {{}}, children: [{Go}] }}", 0)]
    [InlineData($"{{ scale: 0, children: [{Go}] }}", 0)]
    public void A_tap_reaches_a_button_only_when_nothing_is_in_the_way(string children, int expected)
    {
        using var ui = new UiFixture(children);
        var clicks = 0;
        ui.Find<Button>("Go").Clicked.Add(() => clicks++);

        ui.Tap(At(0, 0));

        Assert.Equal(expected, clicks);
    }

    // The second press of a double click on Close would land on Go, which the closed popup uncovers. Taps that go on
    // at one place are held back only for a moment.
    [Theory]
    [InlineData(0, new[] { 0.1f }, 0)]
    [InlineData(0, new[] { 1f }, 1)]
    [InlineData(100, new[] { 0.1f }, 1)]
    [InlineData(0, new[] { 0.4f, 0.4f }, 1)]
    public void A_press_after_one_that_closed_its_popup_reaches_beneath_only_later_or_elsewhere(
        float x,
        float[] gaps,
        int expected
    )
    {
        using var ui = new UiFixture(
            $"{Go}, {{ name: Popup, rect: fill, Canvas: {{ sortOrder: 5 }}, children: [{{ from: UI/Kit/Button, name: Close }}] }}"
        );
        var popup = ui.Find<Canvas>("Popup").Owner;
        ui.Find<Button>("Close").Clicked.Add(() => popup.SetActive(false));
        var clicks = 0;
        ui.Find<Button>("Go").Clicked.Add(() => clicks++);

        // This tap closes the popup and is the one from which the gaps are counted.
        ui.Tap(At(0, 0));
        Assert.False(popup.IsActiveSelf);
        // With gaps of 0.4 and 0.4 the first tap is held back and the second, 0.8 after the
        // closing one, gets through. A tap that was held back therefore does not start the wait
        // anew.
        foreach (var gap in gaps)
        {
            ui.Engine.Run(gap);
            ui.Tap(At(x, 0));
        }

        Assert.Equal(expected, clicks);
    }

    /// <summary>
    /// The counterpart of the test above: with the button still in place, a second press at the
    /// same spot counts at once.
    /// </summary>
    [Fact]
    public void A_double_click_on_a_button_that_stays_clicks_it_twice()
    {
        using var ui = new UiFixture(Go);
        var clicks = 0;
        ui.Find<Button>("Go").Clicked.Add(() => clicks++);

        ui.Tap(At(0, 0));
        ui.Tap(At(0, 0));

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_works_while_the_game_is_covered_but_not_when_let_go_elsewhere()
    {
        using var ui = new UiFixture(Go);
        var clicks = 0;
        ui.Find<Button>("Go").Clicked.Add(() => clicks++);
        ui.Engine.Runtime.IsCovered = true;

        // Press and release must both be on the button. The tap at (170, 50) then shows that it
        // still answers well away from its middle.
        ui.Drag(At(0, 0), At(0, 300));
        Assert.Equal(0, clicks);
        ui.Tap(At(170, 50));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The list starts at its top, where the normalised position is 1. After the release it coasts
    /// on, until it stops at 400 with 600 of the content's 1000 units still to show.
    /// </summary>
    [Fact]
    public void A_drag_on_a_list_scrolls_it_without_clicking_and_it_comes_to_rest_at_its_end()
    {
        using var ui = new UiFixture(
            $"{{ from: UI/Kit/ScrollView, set: {{ Content: {{ rect: {{ size: [0, 1000] }}, children: [{Go}] }} }} }}"
        );
        var list = ui.Find<ScrollView>("ScrollView");
        var clicks = 0;
        ui.Find<Button>("Go").Clicked.Add(() => clicks++);
        Assert.Equal(1, list.NormalizedPosition.Y);

        ui.Drag(At(0, -200), At(0, 0));
        Assert.InRange(list.Content.AnchoredPosition.Y, 200, 240);
        Assert.True(list.Velocity.Y > 500);

        ui.Engine.Run(3);
        Assert.Equal(400, list.Content.AnchoredPosition.Y, 0.2f);
        Assert.Equal((0, default), (clicks, list.Velocity));
    }

    [Fact]
    public void The_joystick_leans_from_where_it_was_pressed_and_stops_when_let_go()
    {
        using var ui = new UiFixture("{ from: UI/Kit/Joystick }");
        var stick = ui.Find<Joystick>("Joystick");

        // A move of 42 units gives a lean of 0.5, so 84 units is a full one. The pointer stays
        // down, and the next move of 500 units is cut off at -1.
        ui.Drag(At(100, 100), At(142, 100), release: false);
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);
        ui.Send(InputKind.PointerMove, At(100, -400));
        Assert.Equal(-1, stick.Vertical);
        ui.Send(InputKind.PointerUp, At(100, -400));
        Assert.Equal(default, stick.Direction);
    }

    /// <summary>
    /// Go comes later and would lie on top, but the open list has to take the tap at (0, -20). The
    /// tap far outside closes the list without a choice, which is why only index 2 is reported.
    /// </summary>
    [Fact]
    public void A_dropdown_opens_over_what_follows_it_and_reports_the_choice()
    {
        using var ui = new UiFixture("{ from: UI/Kit/Dropdown, options: [a, b, c], y: 200 }", Go);
        var dropdown = ui.Find<Dropdown>("Dropdown");
        List<int> chosen = [];
        dropdown.Changed.Add(chosen.Add);

        ui.Tap(At(0, 200));
        ui.Tap(At(300, -500));
        Assert.False(dropdown.IsOpen);

        ui.Tap(At(0, 200));
        ui.Tap(At(0, -20));
        Assert.Equal([2], chosen);
        Assert.Equal(("c", false), (dropdown.Caption!.Text, dropdown.IsOpen));
    }

    [Fact]
    public void Tabs_sliders_and_fields_take_what_the_player_does()
    {
        using var ui = new UiFixture(
            "{ from: UI/Kit/Tab, name: A, isOn: true, at: [-150, 300] }",
            "{ from: UI/Kit/Tab, name: B, at: [150, 300] }",
            "{ from: UI/Kit/Slider, width: 440 }",
            "{ from: UI/Kit/InputField, wholeNumber: true, y: -300 }"
        );

        // The second tap on B must leave it on, as tapping the chosen tab does not switch it off.
        ui.Tap(At(150, 300));
        ui.Tap(At(150, 300));
        // Moving 100 units adds a quarter to the middle value of 0.5, and the 80 units of upward
        // drift do not count.
        ui.Drag(At(0, 0), At(100, 80));
        ui.Tap(At(0, -300));
        // The x is refused as no part of a whole number, the second backspace takes away the 9,
        // and the line break ends the entry before the 7. That leaves -42.
        Input.Enqueue(new InputEvent(InputKind.Text, Text: "\b-4x29\b\n7"));
        ui.Engine.Step();

        Assert.Equal((false, true), (ui.Find<Toggle>("A").IsOn, ui.Find<Toggle>("B").IsOn));
        Assert.Equal(0.75f, ui.Find<Slider>("Slider").Value);
        Assert.Equal("-42", ui.Find<InputField>("InputField").Text);
    }
}
