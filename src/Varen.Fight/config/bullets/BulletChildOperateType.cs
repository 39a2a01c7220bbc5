namespace VarenClient;

/// <summary>What is done to a child of a bullet's or an enemy's view.</summary>
public enum BulletChildOperateType
{
    Hide = 0,
    Active = 1,
    StopParticle = 2,
    PlayParticle = 3,
    StopAnimator = 4,
    PlayAnimatorName = 5,
}
