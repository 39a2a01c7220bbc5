namespace VarenClient.Tests;

/// <summary>The range that all tests of bullets shoot on.</summary>
public abstract class BulletTestBase : IDisposable
{
    protected const int OtherBulletId = 80;

    protected BulletRange Range { get; } = new();

    protected BulletBoxInfo Box => Range.Box;

    protected BulletPathInfo Path => Range.Path;

    protected SkillPartInfo Part => Range.Part;

    protected TestFight Fight => Range.Fight;

    public void Dispose()
    {
        Range.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LVector2 Travel(BaseEntity entity) => entity.Transform.Pos - BulletRange.Muzzle;

    /// <summary>To within a unit, since sines come from a table and quotients truncate.</summary>
    protected static void AssertTravel(int x, int y, BaseEntity entity) =>
        Assert.True(
            (Travel(entity) - new LVector2(x, y)).magnitude <= 1,
            $"Expected ({x},{y}) but it went {Travel(entity)}."
        );

    protected static int HpLost(BaseEntity entity) =>
        (entity.GetAttribute()!.MaxHp - entity.GetAttribute()!.CurHp).ToInt();

    protected int CountOf(int bulletId) => Range.Bullets.Count(bullet => bullet.BulletId == bulletId);

    /// <summary>The figure as it stands now and after each of that many ticks.</summary>
    protected List<int> Trace(int ticks, Func<int> figure)
    {
        List<int> figures = [figure()];
        for (var i = 0; i < ticks; i++)
        {
            Range.Fly();
            figures.Add(figure());
        }
        return figures;
    }
}
