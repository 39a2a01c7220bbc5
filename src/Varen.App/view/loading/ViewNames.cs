namespace VarenClient;

/// <summary>The names of the templates that no record spells out, as they are known before a fight begins.</summary>
internal static class ViewNames
{
    public const string MarbleShooter = "shooter";

    public static IEnumerable<string> Marbles =>
        Enumerable.Range(1, (int)MarbleBallColor.EnumCount - 1).Select(color => $"ball_{color}");

    /// <param name="layer">Counted from 1.</param>
    public static string Layer(int backgroundId, int layer) => $"background{backgroundId}_{layer}";

    public static string Hero(FightHeroData hero) => $"hero_{hero.HeroSuit}";

    public static string Plane(FightHeroData pilot) => $"{pilot.HeroId}";

    public static string Vehicle(int vehicleId) => $"vehicle_{vehicleId}";

    public static string Airship(PvpAirShipData airship, LevelInfo level) =>
        $"airship_{airship.AirshipSkinId}{level.PvpEnvironment}";

    public static string Cannon(int skillId) => $"airship_cannon_{skillId}";
}
