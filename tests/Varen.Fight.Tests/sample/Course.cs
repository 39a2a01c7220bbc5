namespace VarenClient.Tests;

/// <summary>How a fight went, tick by tick, and how it ended.</summary>
internal sealed record Course(List<Course.Moment> Moments, int TicksPerLook, string Result)
{
    /// <summary>Runs the fight to its end, or to the last tick. Looking at it costs more than a tick, so long runs look less often.</summary>
    public static Course Of(
        HeadlessFight fight,
        Action? beforeTick = null,
        int ticksPerLook = 1,
        int lastTick = int.MaxValue
    )
    {
        var moments = new List<Moment>();
        while (fight.Result is null && fight.World.Tick < lastTick)
        {
            Assert.InRange(fight.World.Tick, 0, 2 * ProcedureSystem.TickLimit);
            beforeTick?.Invoke();
            fight.Step();
            if (fight.World.Tick % ticksPerLook == 0 || fight.Result is not null)
                moments.Add(Moment.Of(fight));
        }
        return new Course(moments, ticksPerLook, fight.Result is { } result ? FightJson.WriteResult(result) : "");
    }

    public void AssertSameAs(Course other)
    {
        Assert.Equal(Moments, other.Moments);
        Assert.Equal(Result, other.Result);
    }

    /// <summary>The fight's own hash leaves much out, so places, hit points and the score go beside it.</summary>
    internal readonly record struct Moment(int Tick, int Hash, int Positions, int HitPoints, int Score)
    {
        public static Moment Of(HeadlessFight fight)
        {
            var (positions, hitPoints) = (new HashCode(), new HashCode());
            Add<HeroEntity>();
            Add<EnemyEntity>();
            Add<BattlePlaneEntity>();
            Add<MarbleBallEntity>();
            Add<AirshipEntity>();
            Add<AirshipCannonEntity>();
            Add<VehicleEntity>();
            Add<BulletEntity>();
            Add<PropEntity>();
            var hash = fight.Logic.SimulatorService.CalcHash();
            var score = fight.World.MarbleSystem.CurScore;
            return new Moment(fight.World.Tick, hash, positions.ToHashCode(), hitPoints.ToHashCode(), score);

            void Add<T>()
                where T : BaseEntity
            {
                foreach (var entity in fight.World.GameStateService.GetEntities<T>())
                {
                    positions.Add(entity.Transform.Pos.x);
                    positions.Add(entity.Transform.Pos.y);
                    hitPoints.Add(entity.GetAttribute()?.CurHp);
                }
            }
        }
    }
}
