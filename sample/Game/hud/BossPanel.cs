namespace VarenClient.Game;

/// <summary>The boss's name, hit points, energy, buffs and time to berserk, from its activation to its end.</summary>
/// <remarks>
/// A boss comes in the frame after the tick that woke it, which often has no tick of its own. So its titles, a list of
/// buffs for each boss of the level and the texts of the countdown are made behind the loading screen, and shown then.
/// </remarks>
internal sealed class BossPanel : Stack, IPreparedAhead
{
    private const float Width = 600;

    // Texts for an hour of countdown are made ahead; a longer one, as content may give, makes its own as it shows.
    private const int PreparedCountdown = 3600;

    private readonly Texts m_Texts;
    private readonly FightSession m_Fight;
    private readonly TextStyle m_TitleStyle = Styles.Readout with { Size = 32 };

    // One title shows at a time: the boss's name in its first stage, and with its stage in each after that.
    private readonly Stack m_Title = new();
    private readonly Dictionary<int, Label[]> m_Titles = [];
    private readonly Bar m_Health = new()
    {
        Size = new(Width, 32),
        BarColor = Styles.Red,
        Inset = 4,
    };
    private readonly Bar m_Energy = new() { Size = new(Width, 14), BarColor = Styles.Gold };
    private readonly Dictionary<int, ScrollList> m_BuffLists = [];
    private readonly Stack<ScrollList> m_SpareBuffLists = [];
    private NumberTexts m_BerserkIn;
    private Label? m_ShownTitle;
    private EnemyEntity? m_Boss;

    public BossPanel(Texts texts, FightSession fight)
    {
        (m_Texts, m_Fight, Gap, Visible, Touchable) = (texts, fight, 4, false, false);
        m_BerserkIn = new NumberTexts(0, BerserkIn);
        Add(m_Title);
        Add(m_Health);
        Add(m_Energy);
        Add(new Readout(SecondsToBerserk, seconds => m_BerserkIn[seconds], style: Styles.Readout with { Size = 26 }));
        fight.Events.On<BossActiveEventArgs>(news =>
            Show(fight.Logic.GameStateService.GetEntity(news.EntityId) as EnemyEntity)
        );
        fight.Events.On<BossSwitchStageEventArgs>(_ => Show(m_Boss));
        fight.Events.On<BossDieEventArgs>(news => Show(news.EnemyEntity == m_Boss ? null : m_Boss));
        fight.Events.On<ClearBossInfoEventArgs>(_ => Show(null));
    }

    /// <summary>
    /// Makes and lays out all that it may show for the fight's bosses, and packs the glyphs of any enemy's title, behind
    /// the loading screen.
    /// </summary>
    public void Prepare()
    {
        var records = m_Fight.Logic.GameStateService.GetAllInfoList();
        var enemies = records.OfType<EnemyInfo>().ToList();
        var bosses = enemies.Where(enemy => enemy.EnemyType == EnemyType.Boss).ToList();
        var ui = GameEntry.Ui;
        foreach (var enemy in enemies)
            ui.Prepare(new Label(m_Texts.NameOf("enemy", enemy.EnemyId, enemy.EnemyName), m_TitleStyle));
        ui.Prepare(new Label($" · {m_Texts.Format("stage", Styles.Digits)}", m_TitleStyle));
        foreach (var boss in bosses)
            TitlesOf(boss);
        ui.Prepare(m_Health);
        ui.Prepare(m_Energy);
        var longest = bosses.SelectMany(boss => boss.AiTypeList).Select(type => type.BerserkTime).DefaultIfEmpty();
        var prepared = Math.Clamp(longest.Max() + 1, 0, PreparedCountdown);
        m_BerserkIn = new NumberTexts(prepared, BerserkIn);
        var icons = BuffIcons(records);
        for (var i = 0; i < bosses.Count; i++)
            m_SpareBuffLists.Push(MakeBuffList(icons));
        m_BuffLists.EnsureCapacity(bosses.Count);
    }

    protected override void OnUpdate(float seconds)
    {
        Visible = m_Boss is { IsDead: false, IsDestroyed: false };
        if (!Visible || m_Boss is not { } boss)
            return;
        (m_Health.Value, m_Health.Max) = (boss.Attribute.CurHp.ToFloat(), boss.Attribute.MaxHp.ToFloat());
        (m_Energy.Value, m_Energy.Max) = (boss.CurEnergy.ToFloat(), StageEnergy(boss));
        m_Energy.Visible = m_Energy.Max > 0;
    }

    /// <summary>Each part of a skill that gives a buff with an icon may be on a boss at once.</summary>
    private static List<string> BuffIcons(IEnumerable<BaseInfo> records) =>
        [
            .. records
                .OfType<SkillInfo>()
                .SelectMany(skill => skill.SkillPartInfoList)
                .Select(part => part.BuffIcon)
                .Where(icon => icon.Length > 0),
        ];

    private static Widget BuffIcon() =>
        new()
        {
            Size = new(44),
            Children =
            {
                new ImageBox { Stretch = Vector2.One },
                new Label("", Styles.Small with { Outline = 3 }).At(Spot.BottomRight, y: 8),
            },
        };

    private static float StageEnergy(EnemyEntity boss) =>
        boss.CurStageIndex < boss.AiTypeInfo.AiStageList.Count ? boss.CurStageInfo.Energy.ToFloat() : 0;

    private string BerserkIn(int seconds) => m_Texts.Format("berserkIn", Texts.Clock(seconds));

    // A boss without a countdown keeps the largest number there is.
    private int? SecondsToBerserk() =>
        m_Boss is { BerserkTimeLeft: var left } boss && left > 0 && left != LFloat.MaxValue && !boss.IsInBerserk()
            ? left.Ceil()
            : null;

    private void Show(EnemyEntity? boss)
    {
        m_Boss = boss;
        if (boss is null)
            return;
        m_ShownTitle?.Visible = false;
        (m_ShownTitle = TitlesOf(boss.Info)[boss.CurStageIndex]).Visible = true;
        if (!m_BuffLists.ContainsKey(boss.EntityId))
            AddBuffList(boss);
        foreach (var (entityId, list) in m_BuffLists)
            list.Visible = entityId == boss.EntityId;
    }

    private Label[] TitlesOf(EnemyInfo boss) => m_Titles.GetValueOrDefault(boss.EnemyId) ?? MakeTitles(boss);

    /// <summary>Its name, then its name with each stage after the first, laid out.</summary>
    private Label[] MakeTitles(EnemyInfo boss)
    {
        var name = m_Texts.NameOf("enemy", boss.EnemyId, boss.EnemyName);
        var stages = boss.AiTypeList.Select(type => type.AiStageList.Count).DefaultIfEmpty().Max();
        Label[] titles = m_Titles[boss.EnemyId] = [
            .. Enumerable
                .Range(0, Math.Max(stages, 1))
                .Select(stage => stage > 0 ? $"{name} · {m_Texts.Format("stage", stage + 1)}" : name)
                .Select(text => m_Title.Add(new Label(text, m_TitleStyle))),
        ];
        foreach (var title in titles)
        {
            GameEntry.Ui.Prepare(title);
            title.Visible = false;
        }
        return titles;
    }

    private ScrollList MakeBuffList(IReadOnlyCollection<string> icons)
    {
        var list = Add(
            new ScrollList
            {
                Horizontal = true,
                Gap = 4,
                MakeItem = BuffIcon,
                Visible = false,
            }
        );
        GameEntry.Fight.GameView?.PrepareBossBuffList(list, icons);
        return list;
    }

    private void AddBuffList(EnemyEntity boss)
    {
        var list = m_BuffLists[boss.EntityId] = m_SpareBuffLists.TryPop(out var spare) ? spare : MakeBuffList([]);
        GameEntry.Fight.GameView?.AddBossBuffList(boss.EntityId, list);
        // The list shows what the boss carries already, and after that each change.
        GameEntry.Fight.GameView?.RefreshBossBuff(boss.EntityId, boss.Attribute);
    }
}
