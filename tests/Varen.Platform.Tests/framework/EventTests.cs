namespace VarenClient.Tests;

public sealed class EventTests : IDisposable
{
    private readonly TestFramework m_Framework = new();
    private readonly List<string> m_Heard = [];

    private EventComponent Events => m_Framework.Events;

    public void Dispose() => m_Framework.Dispose();

    [Fact]
    public void Queued_events_wait_for_the_next_update_and_those_they_cause_for_the_one_after()
    {
        Events.Subscribe<Note>(Hear);
        Events.Subscribe<Note>(note =>
        {
            if (note.Text == "queued")
                Events.Fire("handler", new Note { Text = "echo" });
        });

        Events.Fire("a", new Note { Text = "queued" });
        Events.FireNow("b", new Note { Text = "now" });
        Assert.Equal(["b now"], m_Heard);
        m_Framework.Engine.Step();
        Assert.Equal(["b now", "a queued"], m_Heard);
        m_Framework.Engine.Step();
        Assert.Equal(["b now", "a queued", "handler echo"], m_Heard);
    }

    [Fact]
    public void A_delivered_event_is_cleared_and_used_again()
    {
        var note = new Note { Text = "old" };
        Events.FireNow(this, note);

        Assert.Same(note, m_Framework.Components.References.Take<Note>());
        Assert.Equal("", note.Text);
        Assert.NotSame(note, m_Framework.Components.References.Take<Note>());
    }

    [Fact]
    public void A_handler_taken_off_during_a_delivery_hears_no_more_of_it()
    {
        Events.Subscribe<Note>(_ => Events.Unsubscribe<Note>(Hear));
        Events.Subscribe<Note>(Hear);
        Events.FireNow(this, new Note());
        Assert.Empty(m_Heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_next_still_runs_once()
    {
        Events.Subscribe<Note>(_ => throw new InvalidOperationException("broken"));
        Events.Subscribe<Note>(Hear);
        Events.Subscribe<Note>(Hear);
        Events.FireNow("a", new Note { Text = "x" });

        Assert.Equal(["a x"], m_Heard);
        Assert.Equal(["InvalidOperationException: broken"], m_Framework.Errors);
    }

    private void Hear(Note note) => m_Heard.Add($"{note.Sender} {note.Text}");

    private sealed class Note : GameEvent<Note>
    {
        public string Text { get; set; } = "";

        public override void Clear() => Text = "";
    }
}
