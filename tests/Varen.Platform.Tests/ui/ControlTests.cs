/*
 * Works widgets with made-up pointer and key input and checks their layout, their focus and which
 * clicks count. A test shows its widgets through TestUi, which runs frames so that they have a
 * place on the screen, then clicks, drags or taps and reads the result. Buttons made by the helper
 * at the end add their text to one shared list, so the order of that list tells which control had
 * the pointer or the keyboard at each step.
 */
namespace VarenClient.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestUi m_Ui = new();
    private readonly List<string> m_Clicked = [];

    public void Dispose() => m_Ui.Dispose();

    /// <summary>
    /// The design is 1920 by 1080 and the smaller of the two ratios sets the scale. For 960 by 720
    /// these are 0.5 and 0.67, so the scale is 0.5 and the root measures 1920 by 1440: the whole
    /// design fits and the spare height is added to it.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 1920, 1080)]
    [InlineData(2400, 1080, 2400, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    public void A_layer_shows_the_whole_design_and_anchors_follow_the_screen(int x, int y, int width, int height)
    {
        m_Ui.Stage.Engine.ScreenSize = new Vector2(x, y);
        var corner = m_Ui.Show(new Widget { Anchor = Spot.BottomRight, Size = new Vector2(100) });

        Assert.Equal(new Vector2(width, height), m_Ui.Ui.Root.Extent);
        Assert.Equal(new Vector2(x, y), corner.ToScreen(corner.Extent));
    }

    [Fact]
    public void A_stack_is_as_large_as_its_visible_children()
    {
        var (wide, stretched) = (
            new Widget { Size = new(200, 30) },
            new Widget { Size = new(0, 50), Stretch = Vector2.UnitX }
        );
        // It lies between the other two, so its size or a second gap would show in the numbers
        // below.
        var hidden = new Widget { Size = new(999), Visible = false };
        var stack = m_Ui.Show(
            new Stack
            {
                Gap = 10,
                Padding = new(5),
                Children = { wide, hidden, stretched },
            }
        );

        // The width is 200 and twice the padding of 5. The height is 5 + 30 + 10 + 50 + 5 = 100.
        // The stretched child takes the inner width of 200 and starts at 5 + 30 + 10 = 45.
        Assert.Equal((new Vector2(210, 100), new Vector2(200, 50)), (stack.Extent, stretched.Extent));
        Assert.Equal(new Vector2(5, 45), stack.ToLocal(stretched.ToScreen(Vector2.Zero)));
    }

    [Fact]
    public void Only_a_left_click_that_begins_and_ends_on_an_uncovered_enabled_button_counts()
    {
        var button = m_Ui.Show(Button("a"));
        m_Ui.Click(button, Key.MouseRight);
        // The press lands on the button but the release comes 300 pixels away, which is no click.
        m_Ui.Drag(button, new Vector2(300));
        var veil = m_Ui.Show(Panel.Veil(), layer: 1);
        m_Ui.Click(button);
        (veil.Touchable, button.Enabled) = (false, false);
        // The veil now lets the pointer through, so it is the disabled state alone that stops this
        // click. The last click, with the button enabled again, passes through the same veil.
        m_Ui.Click(button);
        Assert.Empty(m_Clicked);

        button.Enabled = true;
        m_Ui.Click(button);
        Assert.Equal(["a"], m_Clicked);
    }

    [Fact]
    public void A_HUD_keeps_only_clicks_on_its_buttons_from_the_game_and_takes_no_keys()
    {
        var button = m_Ui.Show(Button("pause"));
        var label = m_Ui.Show(new Label("score") { Anchor = Spot.Centre });
        m_Ui.Click(button);
        // These buttons stand in no menu, so Enter must not press the one that was just clicked. A
        // second "pause" would give it away.
        m_Ui.Tap(Key.Down, Key.Enter);

        Assert.Equal(["pause"], m_Clicked);
        // The game asks this to learn whether the UI wants the pointer. A label is seen but does
        // not claim it, so a click on the score still reaches the game.
        Assert.True(m_Ui.Input.IsCovered!(button.ToScreen(Vector2.One)));
        Assert.False(m_Ui.Input.IsCovered!(label.ToScreen(Vector2.One)));
    }

    [Fact]
    public void The_front_menu_has_the_keyboard_and_the_one_behind_keeps_its_place()
    {
        var skipped = Button("off");
        skipped.Enabled = false;
        m_Ui.Show(Stack.Window(600, Button("a"), skipped, Button("b"), Button("c")));
        // The keyboard starts on "a", and Down passes over the disabled button to "b".
        m_Ui.Tap(Key.Down, Key.Enter);

        var dialog = m_Ui.Show(Stack.Window(600, Stack.Row(Button("no"), Button("yes"))), layer: 1);
        dialog.Cancelled = dialog.Dispose;
        // Right and Enter press "yes", and Escape disposes the dialog. The next Enter goes to the
        // menu behind, which is still at "b". Two Tabs then go to "c" and round to "a".
        m_Ui.Tap(Key.Right, Key.Enter, Key.Escape, Key.Enter, Key.Tab, Key.Tab, Key.Enter);

        Assert.Equal(["b", "yes", "b", "a"], m_Clicked);
    }

    [Fact]
    public void Sliders_and_toggles_follow_pointer_and_keys()
    {
        var (slider, toggle) = (new Slider("", 0.5f), new Toggle());
        var group = new ToggleGroup { Children = { new Toggle("x", isOn: true), new Toggle("y") } };
        m_Ui.Show(Stack.Window(800, slider, toggle, group));

        // Two steps of 0.05 take the slider from 0.5 to 0.6. Down and Enter turn the toggle on,
        // and two more Downs pass "x" and reach "y", which Enter selects.
        m_Ui.Tap(Key.Right, Key.Right, Key.Down, Key.Enter, Key.Down, Key.Down, Key.Enter);
        Assert.Equal(0.6f, slider.Value, 0.0001f);
        Assert.Equal((true, "y"), (toggle.IsOn, group.Selected!.Text));

        // The pointer ends far to the left of the slider and well below it. The slider still
        // follows while the button is held, and stops at its lower end.
        m_Ui.Drag(slider, new Vector2(-900, 200));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_and_neither_a_drag_nor_a_hidden_item_is_clicked()
    {
        var list = new ScrollList
        {
            Size = new(300, 200),
            Gap = 0,
            IsMenu = true,
            MakeItem = () => Button("item"),
        };
        var items = Enumerable.Range(0, 5).Select(_ => list.AddItem()).ToArray();
        m_Ui.Show(list);

        // The last item lies below the visible part of the list, so a click at its place must not
        // reach it.
        m_Ui.Click(items[4]);
        // The screen is half the design size, so 15 pixels up scroll the list by 30. The press
        // began on an item, yet no click may come of it.
        m_Ui.Drag(items[1], new Vector2(0, -15));
        Assert.Equal((30f, 0), (list.Scroll, m_Clicked.Count));

        // Far more than the list can scroll. It stops at 200, where the bottom of its content
        // meets the bottom of a view 200 high.
        m_Ui.Input.TurnWheel(-50);
        m_Ui.Stage.Run(1);
        Assert.Equal(200, list.Scroll);

        m_Ui.Tap(Key.Up);
        Assert.Equal(0, list.Scroll);

        // Items are reused: one that was returned is handed out again before MakeItem has to build
        // another.
        list.ReturnItem(items[2]);
        Assert.Same(items[2], list.AddItem());
    }

    [Fact]
    public void The_arrows_walk_a_list_to_its_end_before_they_leave_it_for_a_control_drawn_over_its_hidden_rows()
    {
        var list = new ScrollList { Size = new(300, 200), Gap = 0 };
        // Three rows of 100 in a view of 200 leave "row 2" hidden under the list's lower edge, in
        // the space where the button below is drawn.
        foreach (var row in new[] { "row 0", "row 1", "row 2" })
            list.Add(Button(row)).Size = new(300, 100);
        var below = Button("below");
        below.Size = new(300, 40);
        m_Ui.Show(Stack.Window(600, list, below));

        // The second Down must go to the hidden row, not to the button that is drawn there.
        // Showing that row scrolls the list by 300 - 200 = 100.
        m_Ui.Tap(Key.Down, Key.Down, Key.Enter);
        Assert.Equal((100f, "row 2"), (list.Scroll, Assert.Single(m_Clicked)));
        m_Ui.Tap(Key.Down, Key.Enter);
        Assert.Equal(["row 2", "below"], m_Clicked);
    }

    private Button Button(string text) => new(text, () => m_Clicked.Add(text));
}
