/*
 * Holds the level's environment instance and the parts of it that change during a fight.
 * CreateEnvironmentEffect replaces any earlier instance and looks its parts up by name; a part
 * that the template lacks stays null and is passed over from then on. UpdateEnvironment then moves
 * the light and the water, and in a Pvp fight also drives the fog and the reverse-operate effect
 * from the local team's timers. DestroyEnvironment gives back the asset reference and clears the
 * fields.
 */
namespace VarenClient;

public sealed partial class GameView
{
    private Template? m_EnvironmentAsset;
    private FogMaterial? m_FogMaterial;
    private Node? m_ReverseOperateEffect;

    /// <summary>The level's weather, light, water and fog, once they have loaded.</summary>
    public Node? Environment { get; private set; }
    public Node? HeroLight { get; private set; }
    public Node? WaterLevel { get; private set; }

    /// <summary>Takes over one reference to the asset.</summary>
    public void CreateEnvironmentEffect(Template asset)
    {
        DestroyEnvironment();
        m_EnvironmentAsset = asset;
        Environment = asset.Instantiate(GameEntry.Fight.Node);
        HeroLight = Environment.Find("HeroLight");
        WaterLevel = Environment.Find("WaterLevel");
        m_ReverseOperateEffect = Environment.Find("ReverseOperateEffect");
        m_ReverseOperateEffect?.Active = false;
        // Stays null if the node, its visual or a material of this type is missing;
        // UpdateEnvironment then leaves fog out.
        m_FogMaterial = Environment.Find("Fog")?.Get<Visual>()?.Material as FogMaterial;
        m_FogMaterial?.Alpha = 0;
        if (GameEntry.Quality.CurrentQualityLevel == QualityComponent.QualityLevel.Low)
            HideEnvironmentEffect();
    }

    /// <summary>
    /// Switches off the nodes of puppets and emitters and leaves other visuals, such as the fog's,
    /// as they are.
    /// </summary>
    public void HideEnvironmentEffect() =>
        Environment?.ForEach<Visual>(static visual =>
        {
            if (visual is Puppet or Emitter)
                visual.Node.Active = false;
        });

    /// <summary>
    /// The instance goes before the asset it was made from. With the fields cleared, a second call
    /// finds nothing to release.
    /// </summary>
    private void DestroyEnvironment()
    {
        Environment?.Destroy();
        if (m_EnvironmentAsset is not null)
            GameEntry.Resource.Unload(m_EnvironmentAsset);
        Environment = HeroLight = WaterLevel = m_ReverseOperateEffect = null;
        (m_EnvironmentAsset, m_FogMaterial) = (null, null);
    }

    private void UpdateEnvironment(float elapseSeconds)
    {
        // Follows the first valid hero of team A, whichever team is local; with none, the light
        // stays where it was.
        if (HeroLight is not null && World.HeroSystem.GetFirstValidHero(EntityTeam.A) is { } leader)
            HeroLight.WorldPosition = leader.Transform.Pos.Whole();
        // Only the height follows the level; the other coordinates are kept.
        WaterLevel?.WorldPosition = WaterLevel.WorldPosition with { Y = World.LevelSystem.GetWaterLevel().ToFloat() };

        var localTeam = World.SimulatorService.LocalTeam;
        if (Mode != LevelSpecialMode.Pvp || World.HeroSystem.GetTeamData(localTeam) is not { } team)
            return;

        // The speed is a change of alpha per second: at 2 and a frame of 0.02 seconds the step is
        // 0.04, so the fog needs 25 frames to close.
        if (m_FogMaterial is { } fog)
            UpdateFog(fog, localTeam, team.FogTime > 0, FightConfig.PvpFogTransSpeed.ToFloat() * elapseSeconds);
        if (m_ReverseOperateEffect is { } effect)
        {
            effect.Active = team.ReverseOperateTime > 0;
            // Repeated each time, as the camera moves and zooms under the effect.
            CoverScreen(effect);
        }
    }

    /// <summary>
    /// Moves alpha towards 1 or 0 without passing either. If it is foggy but the team has no valid
    /// hero, the fog stays as it last was.
    /// </summary>
    private void UpdateFog(FogMaterial fog, EntityTeam team, bool isFoggy, float change)
    {
        if (!isFoggy)
        {
            if (fog.Alpha > 0)
                GameEntry.Tone.PlaySound(MusicRecoverSoundId);
            fog.Alpha = MathF.Max(fog.Alpha - change, 0);
        }
        else if (World.HeroSystem.GetFirstValidHero(team) is { } leader)
        {
            fog.Alpha = MathF.Min(fog.Alpha + change, 1);
            fog.Tiling = FightConfig.PvpFogSize.ToVector2();
            fog.Offset = ClearSpot(team, leader.Transform.Pos.y).ToVector2();
        }
    }

    private LVector2 ClearSpot(EntityTeam team, LFloat heroY)
    {
        var (sides, heights, values) = (
            FightConfig.PvpFogXValue,
            FightConfig.PvpFogYPosRange,
            FightConfig.PvpFogYValueRange
        );
        // Maps the hero's height linearly from one range to the other. Both differences run from x
        // to y, so their signs cancel: with heights (0, 10), values (1, 3) and a hero at 5, the
        // share is -0.5, times -2 is 1, and y is 2, halfway.
        var y = values.x + (heroY - heights.x).ShareOf(heights.x - heights.y) * (values.x - values.y);
        return new LVector2(team == EntityTeam.A ? sides.x : sides.y, y);
    }
}
