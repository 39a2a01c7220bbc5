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
}
