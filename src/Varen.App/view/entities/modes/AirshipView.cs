/*
 * OnInit gathers the deck markers beneath the node, and each update uses them to match the visible
 * decks to the state of the ship's colliders.
 */
namespace VarenClient;

/// <summary>Draws a team's airship, with those of its decks that have not been destroyed.</summary>
public sealed class AirshipView : EntityLogicView<AirshipEntity>
{
    private readonly List<AirshipLand> m_AirshipLandList = [];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.ForEach<AirshipLand>(m_AirshipLandList.Add, includeInactive: true);
    }

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        Node.Scale = ViewUnits.Facing(World.HeroSystem.GetReverseAttack(Data.EntityTeam));
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        Puppet?.Advance(elapseSeconds);
        foreach (var land in m_AirshipLandList)
        {
            var index = Data.EntityTeam == EntityTeam.A ? land.LeftColliderIndex : land.RightColliderIndex;
            // A deck is hidden only if its collider is found and destroyed. An index outside the
            // list gives null, which leaves the deck on.
            land.Node.Active = Data.ColliderExtraList.ElementAtOrDefault(index) is not { HasDestroy: true };
        }
    }
}
