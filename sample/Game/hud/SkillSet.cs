namespace VarenClient.Game;

/// <summary>The skills behind the three buttons just now, and the points that pay for the first two.</summary>
internal readonly record struct SkillSet(SkillPart? First, SkillPart? Second, LFloat Points, int MaxPoints)
{
    public SkillPart? Extra { get; init; }

    /// <summary>A ride has a skill on the third button too, which is its own affair.</summary>
    public bool HasExtra { get; init; }

    public bool IsExtraCharged { get; init; } = true;

    public static SkillSet Of(FightSession fight)
    {
        var (world, playerId) = (fight.World, fight.Plan.LocalPlayerId);
        if (world.AirBattleSystem.GetBattlePlane(playerId) is { } plane)
            return Of(plane);
        if (
            world.HeroSystem.GetTeamData(fight.LocalTeam)?.AssistSkiller is not { } assist
            || assist.PlayerId != playerId
        )
            return default;
        var isRiding = world.HeroSystem.TeamMode == TeamMode.RideVehicle;
        return new SkillSet(assist.Skill1MainPart, assist.Skill2MainPart, assist.Point, assist.MaxPoint)
        {
            Extra = isRiding ? null : assist.ExtraSkillMainPart,
            HasExtra = isRiding || assist.ExtraSkillMainPart is not null,
        };
    }

    /// <summary>A number of charges as the panel shows it, such as a skill's cost.</summary>
    public static readonly NumberTexts Charges = new(10, static count => $"★{Texts.Number(count)}");

    /// <summary>In charges.</summary>
    public static int CostOf(SkillPart skill) => skill.PartInfo.TriggerSelector;

    public bool CanPay(SkillPart? skill) =>
        skill is not null && Points >= CostOf(skill) * AssistSkillerEntity.ChargePoint;

    private static SkillSet Of(BattlePlaneEntity plane) =>
        new(plane.Skill1MainPart, plane.Skill2MainPart, plane.Point, plane.MaxPoint)
        {
            Extra = plane.UltraSkillMainPart,
            HasExtra = plane.UltraSkillMainPart is not null,
            IsExtraCharged = plane.AirBattleSystem.CanUltraSkill,
        };
}
