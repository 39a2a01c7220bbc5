namespace VarenClient;

/// <summary>Fires one ball in every tick whose input carries an aim.</summary>
public sealed class MarbleShooterEntity : BaseEntity
{
    public int PlayerId;
    public GamePlayer BelongPlayer = null!;

    /// <summary>None until the countdown ends.</summary>
    public MarbleBallColor NextBallColor;

    public override void DoAwake()
    {
        EntityType = EntityType.MarbleShooter;
        HasView = true;
    }

    public override void DoStart()
    {
        PrefabName = "shooter";
        BelongPlayer =
            World.GameStateService.GetGamePlayers().ElementAtOrDefault(PlayerId)
            ?? throw new FightException("PlayerCount: a marble level needs a player");
        base.DoStart();
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        var marble = World.MarbleSystem;
        var aim = BelongPlayer.Input.Deg;
        if (aim == LFloat.negOne || NextBallColor == MarbleBallColor.None || !marble.InGaming() || marble.BallReachEnd)
            return;
        marble.CreateBulletBall(NextBallColor, aim);
        Transform.Deg = aim;
        DecideNextBall();
    }

    /// <summary>Draws one of the colours on the path; with none left, the colour stays.</summary>
    public void DecideNextBall()
    {
        using var colors = World.MarbleSystem.GetLiveBallColors();
        if (colors.Count > 0)
            NextBallColor = World.RandomService.Pick(colors);
    }
}
