namespace VarenClient.Platform;

/// <summary>A place in the scene from which cues are heard.</summary>
public sealed class SoundSource : Behaviour
{
    private Mixer? m_Mixer;

    /// <summary>The registered cue sheet that <see cref="Play"/> takes its cues from.</summary>
    public string CueSheet { get; set; } = "";

    /// <summary>A cue that cannot be played is logged, and gives <see cref="Playback.None"/>.</summary>
    public Playback Play(string cue)
    {
        m_Mixer ??= Engine.Find<Mixer>();
        return m_Mixer?.Play(CueSheet, cue, this) ?? Playback.None;
    }

    /// <summary>Stops everything that plays on it.</summary>
    public void Stop() => m_Mixer?.StopAll(this, static (voice, source) => voice.Source == source);

    // What ends by itself may ring out.
    protected override void OnDestroy() =>
        m_Mixer?.StopAll(
            this,
            static (voice, source) => voice.Source == source && voice.Cue.Blocks.Any(block => block.Loops)
        );
}
