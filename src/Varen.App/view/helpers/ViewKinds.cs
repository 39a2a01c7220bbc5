/*
 * Ties each behaviour to the key that templates use for it, so a key renamed here must be renamed
 * in the templates too.
 */
namespace VarenClient;

/// <summary>Lets view templates name the game's own behaviours.</summary>
internal static class ViewKinds
{
    public static void AddTo(Kinds<Behaviour> kinds)
    {
        kinds.Register<EntityViewHelper>("viewHelper");
        kinds.Register<BuffViewHelper>("stacks");
        kinds.Register<DelayActive>("delayActive");
        kinds.Register<AnimationSoundHelper>("animationSound");
        kinds.Register<AirshipLand>("airshipLand");
    }
}
