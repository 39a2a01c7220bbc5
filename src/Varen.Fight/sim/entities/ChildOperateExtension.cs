/*
 * Maps each operation type to one call on the view and passes the child's name on unchanged, so
 * callers can run operations from data without knowing the view's methods.
 */
namespace VarenClient;

/// <summary>Carries out what a record asks to have done to a child of a view.</summary>
public static class ChildOperateExtension
{
    public static void OperateChild(this IEntityView view, BulletChildOperateType type, string childName)
    {
        switch (type)
        {
            case BulletChildOperateType.Hide:
                view.HideEntityChild(childName);
                break;
            case BulletChildOperateType.Active:
                view.ActiveEntityChild(childName);
                break;
            case BulletChildOperateType.StopParticle:
                view.StopParticleName(childName);
                break;
            case BulletChildOperateType.PlayParticle:
                view.PlayParticleName(childName);
                break;
            case BulletChildOperateType.StopAnimator:
                view.StopAnimatorName(childName);
                break;
            case BulletChildOperateType.PlayAnimatorName:
                view.PlayAnimatorName(childName);
                break;
            default:
                // An unknown type fails loudly instead of being ignored, so a new member of
                // BulletChildOperateType needs its own case here before any record uses it.
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
