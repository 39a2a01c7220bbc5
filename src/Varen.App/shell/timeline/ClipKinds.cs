/*
 * Pairs the names a timeline may use with the clip classes they stand for; AddTo fills the
 * registry it is given.
 */
namespace VarenClient;

/// <summary>The kinds of clip that a cut-scene's timeline can name.</summary>
internal static class ClipKinds
{
    public static void AddTo(Kinds<TimelineClip> kinds)
    {
        kinds.Register<BubblePlayableBehaviour>("bubble");
        kinds.Register<ConstantShakePlayableBehaviour>("constantShake");
        kinds.Register<CustomStoryPlayableBehaviour>("customStory");
        kinds.Register<ScalePlayableBehaviour>("scale");
        kinds.Register<ShakePlayableBehaviour>("shake");
        kinds.Register<StoryPlayableBehaviour>("story");
        kinds.Register<TalkPlayableBehaviour>("talk");
        kinds.Register<TimePlayableBehaviour>("time");
        // This name follows neither class nor pattern: "sound" covers music and voice too, chosen
        // by the clip's type field.
        kinds.Register<ToneSoundPlayableBehaviour>("sound");
    }
}
