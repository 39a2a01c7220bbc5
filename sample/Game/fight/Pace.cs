namespace VarenClient.Game;

/// <summary>The game's speed: the player's choice, unless a slow-motion curve or a cut-scene has taken it over.</summary>
internal sealed class Pace
{
    private const int Fastest = 3;

    private bool m_IsCurving;

    public int Factor { get; private set; } = 1;

    private static OtherOverview Curves => GameEntry.GameConfig.GetOtherOverview();

    public void Cycle() => Factor = Factor % Fastest + 1;

    public void SlowForVictory() => Follow(Curves.FightVictoryDuration, Curves.FightVictoryCurve, holds: false);

    /// <summary>Winds down, and stays so until <see cref="Release"/>.</summary>
    public void Halt() => Follow(Curves.FightGuideInDuration, Curves.FightGuideInCurve, holds: true);

    public void Release() => Follow(Curves.FightGuideOutDuration, Curves.FightGuideOutCurve, holds: false);

    public void Update(bool isInCutScene)
    {
        if (!m_IsCurving && !GameEntry.Timeline.UseGameTime)
            GameEntry.Fight.SetGameSpeed(isInCutScene ? 1 : Factor);
    }

    private void Follow(float seconds, List<CurveKey> curve, bool holds)
    {
        m_IsCurving = curve.Count > 0;
        if (m_IsCurving)
            GameEntry.Fight.GameView?.StartSpeedChange(
                seconds,
                Straight(curve),
                pauseSound: holds,
                () => m_IsCurving = holds
            );
    }

    /// <summary>
    /// A loop rather than a query: the query's copies for these tuples come from inside the base library, out of
    /// sight of the module's compiling ahead, and would be compiled in the frame that slows down for victory.
    /// </summary>
    private static Platform.Curve Straight(List<CurveKey> keys)
    {
        var points = new (float Time, float Value)[keys.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = (keys[i].Time, keys[i].Value);
        return new Platform.Curve(points);
    }
}
