namespace VarenClient.Game;

/// <summary>The boss's name, hit points, energy, buffs and time to berserk, from its activation to its end.</summary>
internal sealed class BossPanel : Stack
{
    private const float Width = 600;

    private readonly Texts m_Texts;
    private readonly Label m_Name = new("", Styles.Readout with { Size = 32 });
    private readonly Bar m_Health = new()
    {
        Size = new(Width, 32),
        BarColor = Styles.Red,
        Inset = 4,
    };
    private readonly Bar m_Energy = new() { Size = new(Width, 14), BarColor = Styles.Gold };
    private readonly Dictionary<int, ScrollList> m_BuffLists = [];
    private readonly Readout m_Countdown;
    private EnemyEntity? m_Boss;

    public BossPanel(Texts texts, FightSession fight)
    {
        (m_Texts, Gap, Visible, Touchable) = (texts, 4, false, false);
        Add(m_Name);
        Add(m_Health);
        Add(m_Energy);
        m_Countdown = Add(
            new Readout(
                SecondsToBerserk,
                seconds => texts.Format("berserkIn", Texts.Clock(seconds)),
                style: Styles.Readout with
                {
                    Size = 26,
                }
            )
        );
        fight.Events.On<BossActiveEventArgs>(news =>
            Show(fight.Logic.GameStateService.GetEntity(news.EntityId) as EnemyEntity)
        );
        fight.Events.On<BossSwitchStageEventArgs>(_ => Show(m_Boss));
        fight.Events.On<BossDieEventArgs>(news => Show(news.EnemyEntity == m_Boss ? null : m_Boss));
        fight.Events.On<ClearBossInfoEventArgs>(_ => Show(null));
    }

    /// <summary>Packs the glyphs and corners that it may show for any of these enemies, behind the loading screen.</summary>
    public void Prepare(IEnumerable<EnemyInfo> enemies)
    {
        var ui = GameEntry.Ui;
        foreach (var enemy in enemies)
            ui.Prepare(new Label(m_Texts.NameOf("enemy", enemy.EnemyId, enemy.EnemyName), m_Name.Style));
        ui.Prepare(new Label($" · {m_Texts.Format("stage", Styles.Digits)}", m_Name.Style));
        ui.Prepare(m_Health);
        ui.Prepare(m_Energy);
        m_Countdown.Prepare();
        var icon = BuffIcon();
        ((Label)icon.Children[1]).Text = Styles.Digits;
        ui.Prepare(icon);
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
        var name = m_Texts.NameOf("enemy", boss.EnemyId, boss.Info.EnemyName);
        m_Name.Text = boss.CurStageIndex > 0 ? $"{name} · {m_Texts.Format("stage", boss.CurStageIndex + 1)}" : name;
        if (!m_BuffLists.ContainsKey(boss.EntityId))
            AddBuffList(boss);
        foreach (var (entityId, list) in m_BuffLists)
            list.Visible = entityId == boss.EntityId;
    }

    private void AddBuffList(EnemyEntity boss)
    {
        var list = m_BuffLists[boss.EntityId] = Add(
            new ScrollList
            {
                Horizontal = true,
                Gap = 4,
                MakeItem = BuffIcon,
            }
        );
        GameEntry.Fight.GameView?.AddBossBuffList(boss.EntityId, list);
    }
}
