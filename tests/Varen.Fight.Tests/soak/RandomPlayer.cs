/*
 * Feeds a running fight random input, with one call of Play before each tick. The constructor
 * settles for the whole fight how seldom input comes and whether automatic play is on. Play then
 * lets SmallPlayers act in the fights that play well and, with a chance of one in the drawn
 * number, adds one input for each of the two players.
 */
namespace VarenClient.Tests;

/// <summary>Presses anything, from every tick to seldom. Half of them play well in between, and so get further.</summary>
internal sealed class RandomPlayer
{
    private static readonly OperateType[] Operations = Enum.GetValues<OperateType>();
    private static readonly OperateType[] SecondPlayerOperations =
    [
        OperateType.Up,
        OperateType.Down,
        OperateType.CancelUp,
        OperateType.CancelDown,
    ];

    private readonly HeadlessFight m_Fight;
    private readonly Random m_Random;
    private readonly int m_TicksPerInput;
    private readonly bool m_PlaysWell;

    public RandomPlayer(HeadlessFight fight, Random random)
    {
        m_Fight = fight;
        m_Random = random;
        m_TicksPerInput = random.Pick([1, 3, 8, 20, 60, 200]);
        m_PlaysWell = random.OneIn(2);
        fight.World.AutoFightSystem.SetAutoFight(m_PlaysWell);
        fight.World.AutoFightSystem.SetAutoAssist(m_PlaysWell);
    }

    public void Play()
    {
        if (m_PlaysWell)
            SmallPlayers.Play(m_Fight);
        if (!m_Random.OneIn(m_TicksPerInput))
            return;

        var input = m_Fight.Logic.InputService;
        var place = new LVector2(Number(-3000, 3000), Number(-3000, 3000));
        input.AddInput(m_Random.Pick(Operations), Number(0, 360), place, isAuto: false);
        input.AddP2Input(m_Random.Pick(SecondPlayerOperations));
    }

    /// <summary>
    /// The bounds are scaled by 1000 to raw values, so 0 to 360 draws a raw 0 to 359,999. One
    /// number in a hundred ignores the bounds.
    /// </summary>
    private LFloat Number(int min, int max) =>
        m_Random.OneIn(100) ? m_Random.ExtremeFloat() : LFloat.FromRaw(m_Random.Next(min * 1000, max * 1000));
}
