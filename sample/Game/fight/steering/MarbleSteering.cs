namespace VarenClient.Game;

/// <summary>The shooter looks at the pointer or turns with the keys, and a click or a key shoots.</summary>
internal sealed class MarbleSteering(MarbleSystem marbles) : Steering
{
    private const float DegreesPerSecond = 150;

    private Vector2 m_LastPointer = Input.Pointer;
    private float m_Degrees = 90;

    public override void Update(float seconds)
    {
        var isClicked = WasClicked();
        if (Input.Pointer != m_LastPointer || isClicked)
            AimAtPointer();
        // Kept from 0 to 360, since an aim of -1 stands for no shot.
        m_Degrees = (m_Degrees - HeldDirection.X * DegreesPerSecond * seconds + 360) % 360;
        marbles.UpdateShooterDeg((LFloat)m_Degrees);
        if (isClicked || Input.WasPressed(Key.W) || Input.WasPressed(Key.Up) || Input.WasPressed(Key.Space))
            GameEntry.Fight.DegCallback((LFloat)m_Degrees);
    }

    private void AimAtPointer()
    {
        m_LastPointer = Input.Pointer;
        var way = PointerInWorld - marbles.Shooter.Transform.Pos.ToVector2();
        m_Degrees = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}
