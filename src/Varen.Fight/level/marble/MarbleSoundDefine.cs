namespace VarenClient;

/// <summary>The sound ids of the marble chain.</summary>
public static class MarbleSoundDefine
{
    public const int StartEffect = 16910;
    public const int StartMove = 16911;
    public const int CreateBull = 16912;
    public const int BallHit = 16913;
    public const int BallConnect = 16914;

    // The eight match sounds have consecutive ids and rise with the combo.
    public const int BallMatch1 = 16915;
    public const int BallMatch8 = 16922;
    public const int VictoryEffect = 16923;
    public const int ReachTargetScore = 16925;
    public const int DefeatMove = 16926;

    public static int BallMatch(int comboCount) => Math.Min(BallMatch1 + comboCount, BallMatch8);
}
