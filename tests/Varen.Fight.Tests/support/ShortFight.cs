namespace VarenClient.Tests;

/// <summary>A fight that is lost on time after one second, with its config and its report.</summary>
public static class ShortFight
{
    public const int SkillId = 101;

    public static FightBuilder Builder()
    {
        var builder = new FightBuilder();
        builder.Level.LevelDefeatTime = 1;
        builder.AddSkill(SkillId);
        builder.AddHero(SkillId);
        return builder;
    }

    /// <summary>Plays it with one jump.</summary>
    public static (FightReport Report, string Result) Play(FightBuilder builder)
    {
        using var fight = HeadlessFight.Play(new FightTables(builder.Config), builder.Setup);
        fight.Step();
        fight.Logic.InputService.AddInput(OperateType.Up, isAuto: false);
        var result = FightJson.WriteResult(fight.RunToEnd());
        return (FightReport.Of(fight.Logic), result);
    }
}
