namespace VarenClient.Game;

/// <summary>What the fight announces for a moment: its goal, tips, warnings, ultra skills, loot and points.</summary>
internal sealed class Notices : Widget
{
    private const float RisingUnits = 130;
    private const float GoalSeconds = 7;

    // Below the portraits, the buttons and an absent partner's line, since the goal has the bottom of the screen.
    private const float RibbonTop = 240;

    private readonly Texts m_Texts;
    private readonly int m_AlarmSoundId;
    private readonly FloatTips m_Tips = new() { Stretch = Vector2.One };
    private Widget? m_Sign;
    private Widget? m_Ribbon;

    public Notices(GameData data, FightSession fight)
    {
        var texts = data.Texts;
        (m_Texts, m_AlarmSoundId, Stretch, Touchable) = (texts, data.Catalogue.AlarmSoundId, Vector2.One, false);
        Add(m_Tips);
        if (fight.IsPlayed && texts.NameOf("goal", fight.Level.LevelId, otherwise: "") is { Length: > 0 } goal)
            ShowSign(Styles.WithKeys(goal, Theme.Body), Styles.Glass, GoalSeconds, isHeld: GameEntry.Fight.IsGamePause);
        fight.Events.On<ShowFightTipEventArgs>(news => m_Tips.Show(texts[news.Text]));
        fight.Events.On<ShowWarningEventArgs>(_ => ShowAlarm("warning"));
        fight.Events.On<BossBerserkEventArgs>(_ => ShowAlarm("berserk"));
        fight.Events.On<ReleaseUltraSkillEventArgs>(ShowUltra);
        fight.Events.On<LootPropEventArgs>(ShowLoot);
        fight.Events.On<MarbleAddScoreEventArgs>(news =>
            Rise(Amount(Texts.Number(news.Score), Styles.Readout with { Color = Styles.Gold }), news.Pos)
        );
        fight.Events.On<HeroDieEventArgs>(news =>
        {
            if (news.HeroTeam == fight.LocalTeam && !fight.IsOver)
                m_Tips.Show(texts.Format("fallen", texts.NameOf("hero", news.HeroId)));
        });
    }

    /// <summary>
    /// Packs the glyphs and corners of all that it may announce in this fight, behind the loading screen, so that no
    /// frame of the fight holds up for them.
    /// </summary>
    public void Prepare(IEnumerable<int> heroIds, IEnumerable<string> tips)
    {
        var ui = GameEntry.Ui;
        foreach (var heroId in heroIds)
        {
            var name = m_Texts.NameOf("hero", heroId);
            ui.Prepare(Ribbon(heroId, m_Texts.Format("joins", name), Styles.Green));
            ui.Prepare(FloatTips.Tip(m_Texts.Format("fallen", name)));
        }
        ui.Prepare(Ribbon(heroId: 0, m_Texts["ultra"], Styles.Blue));
        foreach (var tip in tips)
            ui.Prepare(FloatTips.Tip(m_Texts[tip]));
        ui.Prepare(Sign(Alarm("warning"), Styles.Red));
        ui.Prepare(Sign(Alarm("berserk"), Styles.Red));
        ui.Prepare(Amount(Styles.Digits, Styles.Readout));
    }

    public void ShowJoining(int heroId) =>
        ShowRibbon(
            heroId,
            m_Texts.Format("joins", m_Texts.NameOf("hero", heroId)),
            Styles.Green,
            isRight: false,
            seconds: 2.5f
        );

    /// <param name="cause">The key of what ended a fight that wounds did not end.</param>
    public void ShowEnd(bool won, string? cause)
    {
        // The tips of the last moments, such as who fell, would lie across the verdict.
        m_Tips.Clear();
        var verdict = new Stack
        {
            Gap = 0,
            Align = Spot.Centre,
            Children =
            {
                new Label(
                    m_Texts[won ? "victory" : "defeat"],
                    Styles.Banner with
                    {
                        Color = won ? Styles.Gold : Theme.Ink,
                    }
                ),
            },
        };
        if (cause is not null)
            verdict.Add(new Label(m_Texts[cause], Styles.Heading with { Color = Styles.Gold }));
        var band = new Panel
        {
            Stretch = Vector2.UnitX,
            Size = new(0, cause is null ? 190 : 260),
            Color = Theme.Night.Faded(0.7f),
            Children = { verdict.At(Spot.Centre) },
        };
        Add(band.At(Spot.Centre, y: -160).Lasting(2));
    }

    private static Label Amount(string number, TextStyle style) => new($"+{number}", style);

    private static Stack Sign(Label label, Color color)
    {
        var sign = Styles.Plate(label);
        (sign.Color, sign.BorderColor, sign.Padding) = (color, Styles.Gold, new(48, 12));
        return sign;
    }

    private Label Alarm(string key) => new(m_Texts[key], Styles.Heading with { Color = Styles.Gold });

    private void ShowAlarm(string key)
    {
        var label = Alarm(key);
        label.Updating += _ => label.Opacity = 0.85f + 0.15f * MathF.Sin(GameEntry.Engine.Clock.UnscaledTime * 9);
        ShowSign(label, Styles.Red.Faded(0.85f), seconds: 2);
        Sounds.Play(m_AlarmSoundId);
    }

    // Low on the screen, where it hides neither the heroes nor what is flying at them.
    private void ShowSign(Label label, Color color, float seconds, Func<bool>? isHeld = null)
    {
        m_Sign?.Dispose();
        m_Sign = Add(Sign(label, color).At(Spot.Bottom, y: -96).Lasting(seconds, isHeld: isHeld));
    }

    private void ShowUltra(ReleaseUltraSkillEventArgs news)
    {
        if (GameEntry.Fight.GameView is { IsShowUltraSkill: true })
            ShowRibbon(news.HeroInfoId, m_Texts["ultra"], Styles.Blue, news.Right, seconds: 1.3f);
    }

    private static Stack Ribbon(int heroId, string text, Color color)
    {
        var ribbon = Styles.Plate(
            Styles.Portrait(heroId, 104),
            new Label(text, Styles.Heading with { Size = 52, Italic = true })
        );
        (ribbon.Color, ribbon.Padding) = (color.Faded(0.85f), new(60, 6));
        return ribbon;
    }

    private void ShowRibbon(int heroId, string text, Color color, bool isRight, float seconds)
    {
        var ribbon = Ribbon(heroId, text, color);
        var outward = isRight ? 1 : -1;
        m_Ribbon?.Dispose();
        m_Ribbon = Add(ribbon.At(isRight ? Spot.TopRight : Spot.TopLeft, outward * 30, RibbonTop))
            .Lasting(
                seconds,
                (widget, share) => widget.Offset = new(outward * 500 * (1 - Ease.Out.Apply(MathF.Min(share * 6, 1))), 0)
            );
    }

    private void ShowLoot(LootPropEventArgs news)
    {
        if (news.InFastForwarding)
            return;
        var row = Stack.Row();
        foreach (var loot in news.LootList)
        {
            row.Add(Styles.Item(loot.Id, 64));
            row.Add(Amount(Texts.Number(loot.Num), Styles.Readout));
        }
        Rise(row, news.LootPos);
    }

    private void Rise(Widget widget, LVector2 place)
    {
        widget.Pivot = Spot.Bottom;
        widget.Position = ToLocal(GameEntry.Camera.MainCamera.ToScreen(place.ToVector2()));
        Add(
            widget.Lasting(1.1f, static (rising, share) => rising.Offset = new(0, -RisingUnits * Ease.Out.Apply(share)))
        );
    }
}
