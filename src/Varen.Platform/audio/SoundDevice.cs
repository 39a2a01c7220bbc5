using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>The speakers. They are fed on a thread of their own, so that a slow frame leaves no gap in the sound.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // The stream holds two such buffers; each must outlast one period of the device.
    private const int BufferFrames = 1536;
    private const int RestMilliseconds = 3;

    private readonly AudioStream m_Stream;
    private readonly Thread m_Feeder;
    private volatile bool m_IsClosing;

    private SoundDevice(Action<Span<Vector2>> fill)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        m_Stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.PlayAudioStream(m_Stream);
        m_Feeder = new Thread(() => Feed(fill)) { Name = "Sound", IsBackground = true };
        m_Feeder.Start();
    }

    /// <summary>Null when there is no device.</summary>
    public static SoundDevice? Open(Action<Span<Vector2>> fill)
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice(fill) : null;
    }

    public void Dispose()
    {
        m_IsClosing = true;
        m_Feeder.Join();
        Raylib.UnloadAudioStream(m_Stream);
        Raylib.CloseAudioDevice();
    }

    private void Feed(Action<Span<Vector2>> fill)
    {
        var frames = new Vector2[BufferFrames];
        for (; !m_IsClosing; Thread.Sleep(RestMilliseconds))
        {
            if (!Raylib.IsAudioStreamProcessed(m_Stream))
                continue;
            fill(frames);
            fixed (Vector2* data = frames)
                Raylib.UpdateAudioStream(m_Stream, data, frames.Length);
        }
    }
}
