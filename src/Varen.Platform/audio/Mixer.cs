using System.Collections.Concurrent;

namespace VarenClient.Platform;

/// <summary>
/// Mixes all sound into one stereo stream. With a window it feeds the sound device; without either, the frame clock
/// drives it, so that sounds still begin and end when they should.
/// </summary>
public sealed partial class Mixer : FrameworkComponent
{
    public const int SampleRate = 44_100;
    internal const int BlockFrames = 256;

    private readonly Lock m_Lock = new();
    private readonly Limiter m_Limiter = new();
    private readonly Vector2[] m_Unheard = new Vector2[BlockFrames];
    private readonly ConcurrentQueue<string> m_Failures = [];
    private SoundDevice? m_Device;
    private double m_FramesDue;

    /// <summary>Each stretch of the finished mix, X left and Y right. With a device, it is raised on the sound thread.</summary>
    public event Action<ReadOnlySpan<Vector2>>? Mixed;

    public SoundListener? Listener { get; set; }

    protected override void OnCreate()
    {
        Engine.Provide(this);
        m_Device = Engine.HasWindow ? SoundDevice.Open(Mix) : null;
    }

    protected internal override void OnLateUpdate(float seconds)
    {
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
                Place(voice);
        }
        if (m_Device is null)
            MixUnheard(Engine.Clock.UnscaledDelta);
        while (m_Failures.TryDequeue(out var failure))
            Components.Log.Error(failure);
    }

    protected override void OnDestroy()
    {
        m_Device?.Dispose();
        m_Sheets.Clear();
        m_Voices.ForEach(voice => voice.Silence());
        DropEndedVoices();
    }

    private void MixUnheard(float seconds)
    {
        m_FramesDue += (double)seconds * SampleRate;
        for (; m_FramesDue >= BlockFrames; m_FramesDue -= BlockFrames)
            Mix(m_Unheard);
    }

    private void Mix(Span<Vector2> mix)
    {
        mix.Clear();
        for (var start = 0; start < mix.Length; start += BlockFrames)
        {
            lock (m_Lock)
                MixBlock(mix.Slice(start, BlockFrames));
        }
        m_Limiter.Apply(mix);
        Mixed?.Invoke(mix);
    }

    private void MixBlock(Span<Vector2> mix)
    {
        foreach (var voice in m_Voices)
            MixVoice(voice, voice.Category.Settings.Bus is { } bus ? m_Buses[bus].Input : mix);
        foreach (var bus in m_Buses.Values)
            bus.DrainInto(mix);
        DropEndedVoices();
    }

    private void MixVoice(Voice voice, Span<Vector2> mix)
    {
        try
        {
            voice.MixInto(mix);
        }
        catch (Exception error)
        {
            voice.Silence();
            m_Failures.Enqueue($"cue sheet \"{voice.SheetName}\": a wave cannot be read: {error.Message}");
        }
    }
}
