namespace VarenClient.Game;

/// <summary>What is said while the fight goes on: bubbles at the top, and fight shows along the bottom.</summary>
internal sealed class Chatter : Widget, IPreparedAhead
{
    private const float BubbleSeconds = 2.8f;
    private const float BubbleTop = 24;
    private const float BubbleTopUnderBoss = 210;

    private readonly FightSession m_Fight;
    private readonly RecordLoans m_Loans = new();

    // Each line of the fight's records, of either kind and keyed by the record itself, made behind the loading screen
    // and shown again whenever it is said.
    private readonly Dictionary<object, Speech> m_Speeches = new(ReferenceEqualityComparer.Instance);
    private readonly Channel m_Bubbles = new Channel().At(Spot.Top, 80, BubbleTop);
    private readonly Channel m_Shows = new Channel().At(Spot.Bottom, y: -90);

    public Chatter(FightSession fight)
    {
        m_Fight = fight;
        Add(m_Bubbles);
        Add(m_Shows);
    }

    public void PlayBubble(int id) =>
        m_Loans.Borrow<BubbleInfo>(id, bubble => m_Loans.LoadBank(bubble.CueSheet, () => Enqueue(bubble)));

    public void PlayFightShow(int id) =>
        m_Loans.Borrow<FightShowInfo>(id, show => m_Loans.LoadBank(show.CueSheet, () => Enqueue(show)));

    /// <summary>
    /// Makes every line of the fight's bubbles and fight shows behind the loading screen, with its portrait, its glyphs
    /// and corners and its way of appearing, so that saying it in the fight makes nothing.
    /// </summary>
    public void Prepare()
    {
        var records = m_Fight.Logic.GameStateService.GetAllInfoList();
        foreach (var bubble in records.OfType<BubbleInfo>())
        {
            foreach (var talk in bubble.TalkList)
                Keep(talk, () => SpeechOf(talk));
        }

        foreach (var show in records.OfType<FightShowInfo>())
        {
            foreach (var line in show.ContentList)
                Keep(line, () => SpeechOf(line));
        }
    }

    // Each line is made once, however often the records list it.
    private void Keep(object line, Func<Speech> speechOf)
    {
        if (m_Speeches.ContainsKey(line))
            return;

        var speech = speechOf();
        m_Speeches.Add(line, speech);
        GameEntry.Ui.LoadPictures(speech);
        GameEntry.Ui.Prepare(speech);
        speech.Appear();
    }

    protected override void OnUpdate(float seconds)
    {
        Visible = !GameEntry.Fight.IsGamePause();
        var hasBoss = GameEntry.Fight.GetLogicWorld()?.EnemySystem.BossEnemy is { IsDead: false };
        m_Bubbles.Position = m_Bubbles.Position with { Y = hasBoss ? BubbleTopUnderBoss : BubbleTop };
    }

    protected override void OnDispose()
    {
        m_Loans.Dispose();
        foreach (var speech in m_Speeches.Values)
            speech.Dispose();
    }

    private Line LineOf(object line, Func<Speech> speech, float seconds, int voiceId) =>
        m_Speeches.TryGetValue(line, out var kept)
            ? new Line(kept, seconds, voiceId, IsKept: true)
            : new Line(speech(), seconds, voiceId, IsKept: false);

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
            Picture(Styles.DrawingFolder, drawing.DrawingName, 150),
            760,
            line.FightShowType == FightShowType.Right
        );
    }

    private void Enqueue(BubbleInfo bubble)
    {
        m_Bubbles.Lines.Enqueue(new Line(null, bubble.DelayTime / 1000f, VoiceId: 0));
        foreach (var talk in bubble.TalkList)
            m_Bubbles.Lines.Enqueue(LineOf(talk, () => SpeechOf(talk), BubbleSeconds, talk.VoiceId));
    }

    private void Enqueue(FightShowInfo show)
    {
        foreach (var line in show.ContentList)
            m_Shows.Lines.Enqueue(LineOf(line, () => SpeechOf(line), line.Duration / 1000f, line.VoiceId));
    }

    private readonly record struct Line(Speech? Speech, float Seconds, int VoiceId, bool IsKept = false);

    /// <summary>Shows one line after the other, by the fight's time.</summary>
    private sealed class Channel : Stack
    {
        private float m_SecondsLeft;
        private Line m_Shown;

        public Channel() => KeepRoomFor(1);

        public Queue<Line> Lines { get; } = [];

        protected override void OnUpdate(float seconds)
        {
            if (!GameEntry.Fight.IsGamePause())
                m_SecondsLeft -= GameEntry.Engine.Clock.Delta;
            if (m_SecondsLeft > 0)
                return;
            // A speech made ahead is kept for the next time that its line is said.
            if (m_Shown.IsKept)
                m_Shown.Speech!.Detach();
            Clear();
            if (!Lines.TryDequeue(out var line))
                return;
            (m_SecondsLeft, m_Shown) = (line.Seconds, line);
            if (line.Speech is { } speech)
                Add(speech).Appear();
            Sounds.Say(line.VoiceId);
        }
    }
}
