namespace VarenClient.Game;

/// <summary>What is said while the fight goes on: bubbles at the top, and fight shows along the bottom.</summary>
internal sealed class Chatter : Widget
{
    private const float BubbleSeconds = 2.8f;
    private const float BubbleTop = 24;
    private const float BubbleTopUnderBoss = 210;

    private readonly RecordLoans m_Loans = new();
    private readonly Channel m_Bubbles = new Channel().At(Spot.Top, 80, BubbleTop);
    private readonly Channel m_Shows = new Channel().At(Spot.Bottom, y: -90);

    public Chatter()
    {
        Add(m_Bubbles);
        Add(m_Shows);
    }

    public void PlayBubble(int id) =>
        m_Loans.Borrow<BubbleInfo>(id, bubble => m_Loans.LoadBank(bubble.CueSheet, () => Enqueue(bubble)));

    public void PlayFightShow(int id) =>
        m_Loans.Borrow<FightShowInfo>(id, show => m_Loans.LoadBank(show.CueSheet, () => Enqueue(show)));

    /// <summary>Packs the glyphs and corners of every line of these records' bubbles and fight shows, behind the loading screen.</summary>
    public static void Prepare(IReadOnlyList<BaseInfo> records)
    {
        var bubbles = records.OfType<BubbleInfo>().SelectMany(bubble => bubble.TalkList).Select(SpeechOf);
        var shows = records.OfType<FightShowInfo>().SelectMany(show => show.ContentList).Select(SpeechOf);
        foreach (var speech in bubbles.Concat(shows))
            GameEntry.Ui.Prepare(speech);
    }

    protected override void OnUpdate(float seconds)
    {
        Visible = !GameEntry.Fight.IsGamePause();
        var hasBoss = GameEntry.Fight.GetLogicWorld()?.EnemySystem.BossEnemy is { IsDead: false };
        m_Bubbles.Position = m_Bubbles.Position with { Y = hasBoss ? BubbleTopUnderBoss : BubbleTop };
    }

    protected override void OnDispose() => m_Loans.Dispose();

    private static ImageBox? Picture(string folder, string name, float side) =>
        name.Length > 0 ? Styles.Image(folder, name, side, side) : null;

    private static Speech SpeechOf(BubbleTalk talk)
    {
        var head = GameEntry.GameConfig.GetInfo<BubbleIconInfo>(talk.HeadIconInfoId) ?? new();
        var speaker = head.IsShowRename ? head.RenameLabel : head.Talker;
        return new Speech(speaker, talk.TalkContent, Picture("Bubble", head.TalkIcon, 100), 480);
    }

    private static Speech SpeechOf(FightShowContent line)
    {
        var drawing = GameEntry.GameConfig.GetInfo<DrawingInfo>(line.DrawingInfoId) ?? new();
        return new Speech(
            drawing.HeroName,
            line.TalkContent,
            Picture("Drawing", drawing.DrawingName, 150),
            760,
            line.FightShowType == FightShowType.Right
        );
    }

    private void Enqueue(BubbleInfo bubble)
    {
        m_Bubbles.Lines.Enqueue(new Line(null, bubble.DelayTime / 1000f, VoiceId: 0));
        foreach (var talk in bubble.TalkList)
            m_Bubbles.Lines.Enqueue(new Line(SpeechOf(talk), BubbleSeconds, talk.VoiceId));
    }

    private void Enqueue(FightShowInfo show)
    {
        foreach (var line in show.ContentList)
            m_Shows.Lines.Enqueue(new Line(SpeechOf(line), line.Duration / 1000f, line.VoiceId));
    }

    private readonly record struct Line(Speech? Speech, float Seconds, int VoiceId);

    /// <summary>Shows one line after the other, by the fight's time.</summary>
    private sealed class Channel : Stack
    {
        private float m_SecondsLeft;

        public Queue<Line> Lines { get; } = [];

        protected override void OnUpdate(float seconds)
        {
            if (!GameEntry.Fight.IsGamePause())
                m_SecondsLeft -= GameEntry.Engine.Clock.Delta;
            if (m_SecondsLeft > 0)
                return;
            Clear();
            if (!Lines.TryDequeue(out var line))
                return;
            m_SecondsLeft = line.Seconds;
            if (line.Speech is { } speech)
                Add(speech).Appear();
            Sounds.Say(line.VoiceId);
        }
    }
}
