/*
 * Chooses a height for the plane each tick and uses its skills when they are due. Worth scores
 * every candidate height from the bullets, pick-ups and enemies that Ahead finds in front of the
 * plane, and Play steers to the best.
 */
namespace VarenClient.Tests;

/// <summary>Moves only up and down: out of harm's way, else towards pick-ups and enemies.</summary>
internal static class PlanePlayer
{
    private const int HomeX = 600;
    private const int SightX = 2300;

    public static void Play(GameLogic fight)
    {
        if (fight.SimulatorService.World.AirBattleSystem.GetBattlePlane(0) is not { } plane)
            return;
        // The candidates are 100 to 1000 in steps of 50.
        var height = Enumerable.Range(2, 19).Select(step => step * 50).MaxBy(y => Worth(plane, y));
        var input = fight.InputService;
        var target = new LVector2(HomeX, height);
        if (plane.Transform.Pos != target)
            input.AddInput(OperateType.Pos, LFloat.zero, target, isAuto: false);

        if (plane.Attribute.GetHpPercent() < LFloat.half)
            input.AddInput(OperateType.AssistSkill2, isAuto: false);
        // The two attacking skills wait until an enemy other than a normal one is in sight; the
        // skill for low health above does not.
        if (!Ahead<EnemyEntity>(plane).Any(enemy => enemy.Info.EnemyType != EnemyType.Normal))
            return;
        if (plane.Point >= plane.MaxPoint)
            input.AddInput(OperateType.AssistSkill1, isAuto: false);
        if (plane.AirBattleSystem.CanUltraSkill)
            input.AddInput(OperateType.ExtraSkill, isAuto: false);
    }

    private static int Worth(BattlePlaneEntity plane, int y)
    {
        var floor = plane.AirBattleSystem.GetColliderBound(new LVector2(HomeX + 150, 0)).y;
        var dangers = Ahead<BulletEntity>(plane).Count(bullet => Threatens(bullet, y)) + (y < floor + 150 ? 1 : 0);
        var pickUps = Ahead<PropEntity>(plane).Count(prop => IsLevel(prop, y, 60) && prop.Transform.Pos.x < 1100);
        var targets = Ahead<EnemyEntity>(plane).Count(enemy => IsLevel(enemy, y, 50));
        var way = LMath.Abs(plane.Transform.Pos.y - y).ToInt();
        // One danger outweighs three pick-ups, and distance mostly settles ties. A pick-up 200
        // away scores 2800 and beats a target at the present height, with 1000.
        return 3000 * pickUps + 1000 * targets - 10_000 * dangers - way;
    }

    private static bool Threatens(BulletEntity bullet, int y)
    {
        var pos = bullet.Transform.Pos;
        if (bullet.EntityTeam != EntityTeam.B || !bullet.AutoFightDanger || bullet.CurSpeed.x >= 0 || pos.x > 1000)
            return false;
        // Ticks until the bullet reaches HomeX: from x 900 at speed -20 it takes 15. A bullet
        // already past it would give a negative time, so it is judged where it is. The check above
        // has ruled out a speed of zero.
        var ticks = LMath.Max((HomeX - pos.x) / bullet.CurSpeed.x, LFloat.zero);
        return LMath.Abs(pos.y + bullet.CurSpeed.y * ticks - y) < 90;
    }

    private static bool IsLevel(BaseEntity entity, int y, int within) => LMath.Abs(entity.Transform.Pos.y - y) < within;

    private static IEnumerable<T> Ahead<T>(BattlePlaneEntity plane)
        where T : BaseEntity =>
        plane
            .World.GameStateService.GetEntities<T>()
            .Where(entity => !entity.IsDead && entity.Transform.Pos.x > HomeX - 100 && entity.Transform.Pos.x < SightX);
}
