namespace VarenClient;

/// <summary>Marks a deck of an airship with the collider that it stands for, on team A's ship and on team B's.</summary>
public sealed class AirshipLand : Behaviour
{
    public int LeftColliderIndex { get; private set; }
    public int RightColliderIndex { get; private set; }

    protected override void Read(Fields fields) =>
        (LeftColliderIndex, RightColliderIndex) = (fields.Whole("left"), fields.Whole("right"));
}
