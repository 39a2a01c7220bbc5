/*
 * Builds a fresh table on each call, from the field names used in templates to makers of the
 * behaviours they stand for.
 */
namespace VarenClient.Platform;

/// <summary>The behaviours that every template can name.</summary>
internal static class BuiltInKinds
{
    public static Kinds<Behaviour> Create()
    {
        // Names that NodeBuilder.Apply handles itself, such as "name" or "scale", must stay out of
        // the table, as they would never be looked up.
        var kinds = new Kinds<Behaviour>();
        kinds.Register<Sprite>("sprite");
        kinds.Register<SortingGroup>("group");
        kinds.Register("rig", static () => new Puppet());
        kinds.Register<Anchor>("anchor");
        kinds.Register<Animator>("animator");
        kinds.Register<Timeline>("timeline");
        kinds.Register("particles", static () => new Emitter());
        kinds.Register<Trail>("trail");
        kinds.Register<Light>("light");
        kinds.Register<SoundSource>("sound");
        kinds.Register<Camera>("camera");
        kinds.Register<FollowCamera>("follow");
        return kinds;
    }
}
