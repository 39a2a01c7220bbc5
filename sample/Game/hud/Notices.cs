namespace VarenClient.Game;

/// <summary>What the fight announces for a moment: its goal, tips, warnings, ultra skills, loot and points.</summary>
internal sealed class Notices : Widget, IPreparedAhead
{
    private const float RisingUnits = 130;
    private const float RisingSeconds = 1.1f;
    private const float LootSide = 64;
    private const int PreparedLootRows = 8;
    private const float GoalSeconds = 7;

    // Below the portraits, the buttons and an absent partner's line, since the goal has the bottom of the screen.
    private const float RibbonTop = 240;

    // Made with the notices, behind the loading screen, rather than by the first one told in the fight.
    private readonly Action<Stack, float> m_SlideInRight = static (ribbon, share) => SlideIn(ribbon, share, 1);
    private readonly Action<Stack, float> m_SlideInLeft = static (ribbon, share) => SlideIn(ribbon, share, -1);
    private readonly Action<Widget, float> m_Rising = static (rising, share) =>
        rising.Offset = new(0, -RisingUnits * Ease.Out.Apply(share));

    private readonly Texts m_Texts;
    private readonly FightSession m_Fight;
    private readonly int m_AlarmSoundId;
    private readonly FloatTips m_Tips = new() { Stretch = Vector2.One };

    // What is told often in a fight is made once and shown again: one ribbon for each hero and what it tells, the
    // rows of loot, and the texts and pictures that they show. Keyed by hero alone, as a tuple's comparer would be
    // compiled on the first ribbon shown again.
    private readonly Dictionary<int, Moment<Stack>> m_JoinRibbons = [];
    private readonly Dictionary<int, Moment<Stack>> m_UltraRibbons = [];
    private readonly Dictionary<int, string> m_Fallen = [];
    private readonly Stack<Moment<Stack>> m_IdleLootRows = [];
    private readonly Dictionary<int, string> m_ItemUrls = [];
    private readonly Dictionary<int, UiTexture> m_ItemPictures = [];
    private readonly NumberTexts m_Amounts = new(0, AmountOf, keepsOthers: true);
    private Widget? m_Sign;
    private Moment<Stack>? m_Ribbon;
    private (Vector2 Spot, float Y) m_SignPlace = (Spot.Bottom, -96);

    public Notices(GameData data, FightSession fight)
    {
        var texts = data.Texts;
        (m_Texts, m_Fight, m_AlarmSoundId) = (texts, fight, data.Catalogue.AlarmSoundId);
        (Stretch, Touchable) = (Vector2.One, false);
        Add(m_Tips);
        if (fight.IsPlayed && texts.NameOf("goal", fight.Level.LevelId, otherwise: "") is { Length: > 0 } goal)
            ShowSign(Styles.WithKeys(goal, Theme.Body), Styles.Glass, GoalSeconds, isHeld: GameEntry.Fight.IsGamePause);
        fight.Events.On<ShowFightTipEventArgs>(news => m_Tips.Show(texts[news.Text]));
        fight.Events.On<ShowWarningEventArgs>(_ => ShowAlarm("warning"));
        fight.Events.On<BossBerserkEventArgs>(_ => ShowAlarm("berserk"));
        fight.Events.On<ReleaseUltraSkillEventArgs>(ShowUltra);
        fight.Events.On<LootPropEventArgs>(ShowLoot);
        fight.Events.On<MarbleAddScoreEventArgs>(news =>
            Rise(
                new Moment<Label>(new Label(m_Amounts[news.Score], Styles.Readout with { Color = Styles.Gold }), Gone),
                news.Pos
            )
        );
        fight.Events.On<HeroDieEventArgs>(news =>
        {
            if (news.HeroTeam == fight.LocalTeam && !fight.IsOver)
                m_Tips.Show(FallenOf(news.HeroId));
        });
    }

    /// <summary>
    /// Packs the glyphs and corners of all that it may announce in this fight, behind the loading screen, so that no
    /// frame of the fight holds up for them.
    /// </summary>
    public void Prepare()
    {
        var ui = GameEntry.Ui;
        var store = m_Fight.Logic.GameStateService;
        foreach (var hero in store.HeroSet)
        {
            PrepareRibbon(RibbonOf(hero.HeroId, isUltra: false).Widget);
            PrepareRibbon(RibbonOf(hero.HeroId, isUltra: true).Widget);
            m_Tips.Prepare(FallenOf(hero.HeroId));
        }
        foreach (var tip in store.GetAllInfoList().OfType<EnemyInfo>().SelectMany(enemy => enemy.TipList))
            m_Tips.Prepare(m_Texts[tip]);
        var level = m_Fight.World.LevelSystem;
        // One enemy may carry all that is dealt out, what its kind always drops and the reward for the last one.
        var mostLoot =
            level.LootPropDic.Values.Sum(items => items.Count)
            + level.CertainLootDic.Values.Select(items => items.Count).DefaultIfEmpty().Max()
            + level.PassProps.Count;
        var loot = level
            .LootPropDic.Values.Concat(level.CertainLootDic.Values)
            .Append(level.PassProps)
            .SelectMany(items => items);
        var longestAmount = PrepareLoot(loot);
        for (var i = 0; i < PreparedLootRows; i++)
        {
            var row = LootRow();
            for (var places = 1; places < mostLoot; places++)
                AddLootPlace(row.Widget);
            PrepareRoom(row.Widget, longestAmount);
            m_IdleLootRows.Push(row);
        }
        // The tips, a sign, a ribbon and every row of loot may show at once.
        KeepRoomFor(Children.Count + 3 + PreparedLootRows);
        ui.Prepare(Sign(Alarm("warning"), Styles.Red));
        ui.Prepare(Sign(Alarm("berserk"), Styles.Red));
        ui.Prepare(new Label(AmountText(Styles.Digits), Styles.Readout));
        // The banner's glyphs are large, and packing them, with a page of their own if need be, would fall in the
        // moment of victory.
        ui.Prepare(Verdict(won: true));
        ui.Prepare(Verdict(won: false));
    }

    /// <summary>Its portrait is taken now, and kept with the ribbon.</summary>
    private static void PrepareRibbon(Stack ribbon)
    {
        GameEntry.Ui.LoadPictures(ribbon);
        GameEntry.Ui.Prepare(ribbon);
    }

    /// <summary>The texts and pictures of the loot that the fight can drop.</summary>
    /// <returns>The longest of the amounts.</returns>
    private string PrepareLoot(IEnumerable<FightLootProp> loot)
    {
        var longest = "";
        foreach (var item in loot)
        {
            var url = ItemUrlOf(item.Id);
            if (!m_ItemPictures.ContainsKey(item.Id) && GameEntry.Resource.TakeHeld<Texture>(url) is { } held)
                m_ItemPictures[item.Id] = new UiTexture(held, GameEntry.Ui.ReleaseTexture);
            if (m_Amounts[item.Num] is var amount && amount.Length > longest.Length)
                longest = amount;
        }
        return longest;
    }

    /// <summary>Gives every place of the row the room of the longest amount, so that no amount shown in it grows it.</summary>
    private static void PrepareRoom(Stack row, string longestAmount)
    {
        foreach (var amount in row.Children.OfType<Label>())
            amount.ReserveRoom(longestAmount);
        GameEntry.Ui.Prepare(row);
    }

    public void ShowJoining(int heroId) => ShowRibbon(heroId, isUltra: false, isRight: false, seconds: 2.5f);

    /// <param name="cause">The key of what ended a fight that wounds did not end.</param>
    public void ShowEnd(bool won, string? cause)
    {
        // The tips of the last moments, such as who fell, would lie across the verdict.
        m_Tips.Withdraw();
        var verdict = new Stack
        {
            Gap = 0,
            Align = Spot.Centre,
            Children = { Verdict(won) },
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

    private Label Verdict(bool won) =>
        new(m_Texts[won ? "victory" : "defeat"], Styles.Banner with { Color = won ? Styles.Gold : Theme.Ink });

    private static string AmountText(string number) => $"+{number}";

    private static string AmountOf(int number) => AmountText(Texts.Number(number));

    private static Stack Sign(Label label, Color color)
    {
        var sign = Styles.Plate(label);
        (sign.Color, sign.BorderColor, sign.Padding) = (color, Styles.Gold, new(40, 8));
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

    /// <summary>Shows signs from now on at this spot of the screen, this far from its edge.</summary>
    public void PutSignsAt(Vector2 spot, float y)
    {
        m_SignPlace = (spot, y);
        m_Sign?.At(spot, y: y);
    }

    // Low on the screen, where it hides neither the heroes nor what is flying at them.
    private void ShowSign(Label label, Color color, float seconds, Func<bool>? isHeld = null)
    {
        m_Sign?.Dispose();
        var sign = Sign(label, color).At(m_SignPlace.Spot, y: m_SignPlace.Y);
        m_Sign = Add(sign.Lasting(seconds, isHeld: isHeld));
    }

    private void ShowUltra(ReleaseUltraSkillEventArgs news)
    {
        if (GameEntry.Fight.GameView is { IsShowUltraSkill: true })
            ShowRibbon(news.HeroInfoId, isUltra: true, news.Right, seconds: 1.3f);
    }

    private static void SlideIn(Widget ribbon, float share, int outward) =>
        ribbon.Offset = new(outward * 500 * (1 - Ease.Out.Apply(MathF.Min(share * 6, 1))), 0);

    private string FallenOf(int heroId)
    {
        if (!m_Fallen.TryGetValue(heroId, out var text))
            m_Fallen[heroId] = text = m_Texts.Format("fallen", m_Texts.NameOf("hero", heroId));
        return text;
    }

    private Moment<Stack> RibbonOf(int heroId, bool isUltra)
    {
        var ribbons = isUltra ? m_UltraRibbons : m_JoinRibbons;
        if (ribbons.TryGetValue(heroId, out var kept))
            return kept;
        var text = isUltra ? m_Texts["ultra"] : m_Texts.Format("joins", m_Texts.NameOf("hero", heroId));
        var ribbon = Styles.Plate(
            Styles.Portrait(heroId, 104),
            new Label(text, Styles.Heading with { Size = 52, Italic = true })
        );
        (ribbon.Color, ribbon.Padding) = ((isUltra ? Styles.Blue : Styles.Green).Faded(0.85f), new(60, 6));
        return ribbons[heroId] = new Moment<Stack>(ribbon, static ended => ended.Detach());
    }

    private void ShowRibbon(int heroId, bool isUltra, bool isRight, float seconds)
    {
        m_Ribbon?.Widget.Detach();
        m_Ribbon = RibbonOf(heroId, isUltra);
        var ribbon = m_Ribbon.Widget.At(isRight ? Spot.TopRight : Spot.TopLeft, isRight ? 30 : -30, RibbonTop);
        Add(ribbon);
        m_Ribbon.Start(seconds, isRight ? m_SlideInRight : m_SlideInLeft);
    }

    private Moment<Stack> LootRow()
    {
        Moment<Stack>? row = null;
        row = new Moment<Stack>(
            Stack.Row(),
            ended =>
            {
                ended.Detach();
                m_IdleLootRows.Push(row!);
            }
        );
        AddLootPlace(row.Widget);
        return row;
    }

    private static void AddLootPlace(Stack row)
    {
        row.Add(new ImageBox { Size = new(LootSide), KeepShape = true });
        row.Add(new Label("", Styles.Readout));
    }

    private void ShowLoot(LootPropEventArgs news)
    {
        if (news.InFastForwarding)
            return;
        var row = m_IdleLootRows.TryPop(out var idle) ? idle : LootRow();
        var places = row.Widget.Children;
        for (var i = 0; i < news.LootList.Count; i++)
        {
            var loot = news.LootList[i];
            if (places.Count == 2 * i)
                AddLootPlace(row.Widget);
            var picture = (ImageBox)places[2 * i];
            if (m_ItemPictures.TryGetValue(loot.Id, out var held))
                picture.Texture = held;
            else
                picture.Url = ItemUrlOf(loot.Id);
            ((Label)places[2 * i + 1]).Text = m_Amounts[loot.Num];
        }
        for (var i = 0; i < places.Count; i++)
            places[i].Visible = i < 2 * news.LootList.Count;
        Rise(row, news.LootPos);
    }

    private string ItemUrlOf(int itemId)
    {
        if (!m_ItemUrls.TryGetValue(itemId, out var url))
            m_ItemUrls[itemId] = url = Styles.ItemUrl(itemId);
        return url;
    }

    private void Rise<T>(Moment<T> notice, LVector2 place)
        where T : Widget
    {
        var widget = notice.Widget;
        widget.Pivot = Spot.Bottom;
        widget.Position = ToLocal(GameEntry.Camera.MainCamera.ToScreen(place.ToVector2()));
        Add(widget);
        notice.Start(RisingSeconds, m_Rising);
    }

    private static void Gone(Widget ended) => ended.Dispose();

    protected override void OnDispose()
    {
        foreach (var ribbon in m_JoinRibbons.Values.Concat(m_UltraRibbons.Values))
            ribbon.Widget.Dispose();
        foreach (var row in m_IdleLootRows)
            row.Widget.Dispose();
        foreach (var picture in m_ItemPictures.Values)
            picture.Dispose();
    }
}
