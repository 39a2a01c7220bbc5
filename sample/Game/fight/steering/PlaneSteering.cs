namespace VarenClient.Game;

/// <summary>The plane flies towards the pointer while it is dragged, or the way of the keys that are held.</summary>
internal sealed class PlaneSteering(AirBattleSystem airBattle, int playerId) : Steering
{
    // A little more than a plane flies in one tick.
    private const float KeyReach = 60;

    private bool m_IsDragging;

    public override void Update(float seconds)
    {
        m_IsDragging = WasClicked() || (m_IsDragging && Input.IsDown(Key.MouseLeft));
        if (airBattle.GetBattlePlane(playerId) is not { } plane)
            return;
        if (m_IsDragging)
            FlyTo(PointerInWorld);
        else if (HeldDirection != Vector2.Zero)
            FlyTo(plane.Transform.Pos.ToVector2() + HeldDirection * KeyReach);
    }

    private static void FlyTo(Vector2 place) =>
        GameEntry.Fight.PosCallback(new LVector2((LFloat)place.X, (LFloat)place.Y));
}
