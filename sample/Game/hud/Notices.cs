namespace VarenClient.Game;

/// <summary>What the fight announces for a moment: tips, warnings, ultra skills, loot and points.</summary>
internal sealed class Notices : Widget
{
    private const float RisingUnits = 130;

    private readonly Texts m_Texts;
    private readonly int m_AlarmSoundId;
    private readonly FloatTips m_Tips = new() { Stretch = Vector2.One };
    private Widget? m_Banner;
    private Widget? m_Ribbon;

    public Notices(GameData data, FightSession fight)
    {
        var texts = data.Texts;
        (m_Texts, m_AlarmSoundId, Stretch, Touchable) = (texts, data.Catalogue.AlarmSoundId, Vector2.One, false);
        Add(m_Tips);
        fight.Events.On<ShowFightTipEventArgs>(news => m_Tips.Show(texts[news.Text]));
        fight.Events.On<ShowWarningEventArgs>(_ => ShowAlarm("warning"));
        fight.Events.On<BossBerserkEventArgs>(_ => ShowAlarm("berserk"));
        fight.Events.On<ReleaseUltraSkillEventArgs>(ShowUltra);
        fight.Events.On<LootPropEventArgs>(ShowLoot);
        fight.Events.On<MarbleAddScoreEventArgs>(news =>
            Rise(new Label($"+{Texts.Number(news.Score)}", Styles.Readout with { Color = Styles.Gold }), news.Pos)
        );
        fight.Events.On<HeroDieEventArgs>(news =>
        {
            if (news.HeroTeam == fight.LocalTeam)
                m_Tips.Show(texts.Format("fallen", texts.NameOf("hero", news.HeroId)));
        });
    }

    public void ShowJoining(int heroId) =>
        ShowRibbon(
            heroId,
            m_Texts.Format("joins", m_Texts.NameOf("hero", heroId)),
            Styles.Green,
            isRight: false,
            seconds: 2.5f
        );

    public void ShowEnd(bool won) =>
        ShowBanner(
            new Label(
                m_Texts[won ? "victory" : "defeat"],
                Styles.Banner with
                {
                    Color = won ? Styles.Gold : Theme.Ink,
                }
            ),
            Theme.Night
        );

    private void ShowAlarm(string key)
    {
        var label = new Label(m_Texts[key], Styles.Banner);
        label.Updating += _ => label.Opacity = 0.85f + 0.15f * MathF.Sin(GameEntry.Engine.Clock.UnscaledTime * 9);
        ShowBanner(label, Styles.Red);
        Sounds.Play(m_AlarmSoundId);
    }

    private void ShowBanner(Label label, Color color)
    {
        m_Banner?.Dispose();
        var band = new Panel
        {
            Stretch = Vector2.UnitX,
            Size = new(0, 190),
            Color = color.Faded(0.7f),
            Children = { label.At(Spot.Centre) },
        };
        m_Banner = Add(band.At(Spot.Centre, y: -160).Lasting(2));
    }

    private void ShowUltra(ReleaseUltraSkillEventArgs news)
    {
        if (GameEntry.Fight.GameView is { IsShowUltraSkill: true })
            ShowRibbon(news.HeroInfoId, m_Texts["ultra"], Styles.Blue, news.Right, seconds: 1.3f);
    }

    private void ShowRibbon(int heroId, string text, Color color, bool isRight, float seconds)
    {
        var ribbon = Styles.Plate(
            Styles.Portrait(heroId, 104),
            new Label(text, Styles.Heading with { Size = 52, Italic = true })
        );
        (ribbon.Color, ribbon.Padding) = (color.Faded(0.85f), new(60, 6));
        var outward = isRight ? 1 : -1;
        m_Ribbon?.Dispose();
        m_Ribbon = Add(ribbon.At(isRight ? Spot.BottomRight : Spot.BottomLeft, outward * 30, -84))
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
            row.Add(new Label($"+{Texts.Number(loot.Num)}", Styles.Readout));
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
