/*
 * Puts the level's timer and a special mode's own rows in one column. The constructor alone
 * chooses the rows, by the level's special mode, so a mode without a row of its own has just the
 * clock. The rows keep delegates over the world's systems, through which they read the fight as it
 * runs; nothing is pushed to them.
 */
namespace VarenClient.Game;

/// <summary>The level's timers, and the gauge of a mode that has one: the marbles' score or the camel's speed.</summary>
internal sealed class ModePanel : Stack
{
    private readonly WorldSystem m_World;

    public ModePanel(Texts texts, FightSession fight)
    {
        (m_World, Gap, Touchable) = (fight.World, 6, false);
        Add(new Readout(SecondsLeft, Texts.Clock, "Clock"));
        if (fight.Level.LevelSpecialMode == LevelSpecialMode.Pvp)
            AddReversal(texts, fight.LocalTeam);
        if (fight.Level.LevelSpecialMode == LevelSpecialMode.Marble)
            AddScore(m_World.MarbleSystem);
        if (fight.Level.LevelSpecialMode == LevelSpecialMode.Camel)
            AddCamel(texts, m_World.LevelSystem, m_World.FightConfig.CamelMaxLevel);
    }

    /// <summary>
    /// The reader runs on every update, but max is taken once, so the marbles' target and the
    /// camel's top level must be set before the panel is built.
    /// </summary>
    private static Bar Gauge(Func<int> read, int max)
    {
        var gauge = new Bar
        {
            Size = new(420, 26),
            Max = max,
            Inset = 4,
        };
        gauge.Updating += _ => gauge.Value = read();
        return gauge;
    }

    private int? SecondsLeft()
    {
        var level = m_World.LevelSystem;
        // A terrain repeat that ends by duration comes before the level's own limit.
        if (level.GetTerrRepeat(out var end) && end == RepeatEndType.Duration)
            return level.GetRepeatTimeLeft().Ceil();
        // Without a limit above zero there is no number. Rounding up makes 0.2 read 1, and a time
        // below zero, such as -1.5, is held at 0.
        return level.TargetLevelDefeatTime > 0 ? Math.Max(level.LevelDefeatTime.Ceil(), 0) : null;
    }

    private void AddReversal(Texts texts, EntityTeam team)
    {
        var warning = Add(
            new Label(texts["reversed"], Styles.Readout with { Color = Styles.Gold }) { Visible = false }
        );
        Updating += _ => warning.Visible = m_World.HeroSystem.GetReverseOperate(team);
    }

    private void AddScore(MarbleSystem marbles)
    {
        Add(
            new Readout(
                () => marbles.CurScore,
                score => $"{Texts.Number(score)} / {Texts.Number(marbles.TargetScore)}",
                "Star"
            )
        );
        Add(Gauge(() => marbles.CurScore, marbles.TargetScore));
    }

    private void AddCamel(Texts texts, LevelSystem level, int topSpeed)
    {
        Add(Row(Styles.Icon("Speed", 44), Gauge(() => level.CamelSpeedLevel, topSpeed)));
        // A combo of 1 or less gives null; 2 is the first with a number.
        Add(new Readout(() => level.CamelCombo > 1 ? level.CamelCombo : null, combo => texts.Format("combo", combo)));
    }
}
