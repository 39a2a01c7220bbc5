namespace VarenClient.Tests;

public class InputTests
{
    [Theory]
    [InlineData("+W -W", "start cancel")]
    [InlineData("+W +Up -W", "start")]
    [InlineData("+W +Up -W -Up +S", "start cancel")]
    [InlineData("+MouseLeft -MouseLeft", "")]
    public void An_action_lasts_from_first_press_to_last_release_unless_the_ui_takes_the_click(
        string keys,
        string heard
    )
    {
        var input = new Input { IsCovered = _ => true };
        List<string> log = [];
        var jump = input.AddAction(Key.W, Key.Up, Key.MouseLeft);
        jump.Started += () => log.Add("start");
        jump.Cancelled += () => log.Add("cancel");
        jump.Enabled = true;

        foreach (var change in keys.Split(' '))
            (change[0] == '+' ? (Action<Key>)input.Press : input.Release)(Enum.Parse<Key>(change[1..]));
        input.BeginFrame();

        Assert.Equal(heard, string.Join(' ', log));
    }

    [Fact]
    public void A_press_is_taken_once_and_a_click_on_the_ui_is_taken_before_anyone_asks()
    {
        var input = new Input { IsCovered = point => point.X < 100 };
        input.Press(Key.Enter);
        input.Pointer = new(50, 50);
        input.Press(Key.MouseLeft);
        input.BeginFrame();

        Assert.Equal((true, false), (input.TakePress(Key.Enter), input.TakePress(Key.Enter)));
        Assert.False(input.TakePress(Key.MouseLeft));
        Assert.True(input.WasPressed(Key.MouseLeft));

        input.Release(Key.MouseLeft);
        input.Pointer = new(500, 50);
        input.Press(Key.MouseLeft);
        input.BeginFrame();
        Assert.Equal((true, false), (input.TakePress(Key.MouseLeft), input.TakePress(Key.Enter)));
    }
}
