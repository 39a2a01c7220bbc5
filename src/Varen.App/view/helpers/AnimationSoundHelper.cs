namespace VarenClient;

/// <summary>Plays the sounds that the animator on its node calls for, with events named "sound".</summary>
public sealed class AnimationSoundHelper : Behaviour
{
    public void PlayAnimationSound(int soundId) => GameEntry.Tone?.PlaySound(soundId, Node.GetBeneath<SoundSource>());

    protected override void Read(Fields fields)
    {
        if (Node.Get<Animator>() is null)
            throw fields.Error("needs an \"animator\" on the same node");
    }

    protected override void OnCreate() => Node.Get<Animator>()?.EventFired += OnEvent;

    private void OnEvent(ClipEvent fired)
    {
        if (fired.Name == "sound")
            PlayAnimationSound(fired.Value);
    }
}
