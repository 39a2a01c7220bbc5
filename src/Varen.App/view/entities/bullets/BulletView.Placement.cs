/*
 * Puts a bullet's node where its kind calls for: over the whole screen, stretched as a beam, or
 * flying with smoothed steps. UpdateByData calls Place each time, and SpecialType picks the case.
 */
namespace VarenClient;

public sealed partial class BulletView
{
    private const int HalfTurn = 180;

    private void Place(bool onShow, float elapseSeconds)
    {
        switch (Data.Info.SpecialType)
        {
            case SpecialBulletEffect.FullScreenEffect:
                GameView.CoverScreen(Node);
                break;
            case SpecialBulletEffect.LaserEffect:
                StretchLaser();
                break;
            default:
                Fly(onShow, elapseSeconds);
                break;
        }
    }

    private void Fly(bool onShow, float elapseSeconds)
    {
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        // A rush bullet takes the angle of its team's first valid hero and, without one, keeps the
        // rotation it had.
        if (Data.BelongPartInfo?.ResultType != SkillResultType.Rush)
            Node.Rotation = Data.Transform.Deg.ToInt() - (Data.RightSide ? HalfTurn : 0);
        else if (World.HeroSystem.GetFirstValidHero(Data.EntityTeam) is { } leader)
            Node.Rotation = leader.RushDeg.ToInt();

        if (Data.PathInfo.ScaleChange)
            Node.Scale = Data.PrefabScale.ToVector2();
    }

    private void StretchLaser()
    {
        var start = Data.CreatePosition;
        // With FollowBelong, CreatePosition counts as an offset from the owner, so the beam's
        // start moves along with it.
        if (Data.PathInfo.FollowBelong && Data.BelongEntity is { } owner)
            start += owner.Transform.Pos;

        var beam = Data.Transform.Pos - start;
        // The two half turns cancel out: a reversed laser on the right side keeps the beam's own
        // angle.
        var angle = beam.normalized.ToDeg() + (Data.NeedReverse ? HalfTurn : 0) - (Data.RightSide ? HalfTurn : 0);
        Node.Position = start.ToVector2();
        Node.Rotation = angle.ToInt();
        Node.Scale = new Vector2(beam.magnitude.ShareOf(Data.Info.LaserStartSize).ToFloat(), 1);
    }
}
