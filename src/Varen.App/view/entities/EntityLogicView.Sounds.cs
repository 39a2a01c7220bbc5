/*
 * Plays a view's sounds by their record id, on the view's own source or the shared one. Sounds
 * that are not short are kept by id in m_LongSoundDic, from which StopSound and StopAllLongSound
 * take them to end them.
 */
namespace VarenClient;

public abstract partial class EntityLogicView
{
    private readonly Dictionary<int, SoundExtraInfo> m_LongSoundDic = [];

    /// <summary>Where the view's sounds come from. Without one they play on the shared source.</summary>
    protected SoundSource? SoundSource { get; set; }

    public void PlaySound(int soundId) => PlaySoundByView(soundId, SoundSource);

    public void StopSound(int soundId)
    {
        if (m_LongSoundDic.Remove(soundId, out var sound))
            sound.Stop();
    }

    public void StopAllSound() => SoundSource?.Stop();

    /// <summary>A sound that is not short is remembered, so that it can be stopped and ends with the view.</summary>
    protected void PlaySoundByView(int soundId, SoundSource? source)
    {
        // Id 0 means no sound. A hidden view has no World, which is read below.
        if (soundId == 0 || !IsShown)
            return;
        if (GameEntry.GameConfig.GetInfo<SoundInfo>(soundId) is not { } info)
        {
            Log.Error($"加载音效配置失败，id: '{soundId}'");
            return;
        }

        var isShort = info.SoundType == SoundType.Short;
        // Long sounds still start while fast-forwarding, so a loop is there when it ends.
        if (isShort && World.SimulatorService.IsFastForwarding)
            return;

        // Without this, a repeated id would overwrite the entry of a playback that could then no
        // longer be stopped.
        StopSound(soundId);
        var playback = GameEntry.Tone.PlaySound(info, info.UseMainSource ? null : source);
        if (!isShort && playback.Id != Playback.NoId)
            m_LongSoundDic[soundId] = new SoundExtraInfo(playback, info.SoundType, info.Loop);
    }

    protected void StopAllLongSound(bool includeLoop)
    {
        // StopSound removes entries during this loop, which a Dictionary allows; adding one here
        // would throw.
        foreach (var (soundId, sound) in m_LongSoundDic)
        {
            if (includeLoop || !sound.Loop)
                StopSound(soundId);
        }
    }

    private readonly record struct SoundExtraInfo(Playback Playback, SoundType Type, bool Loop)
    {
        private const int ClosingBlock = 1;

        public void Stop()
        {
            // A sound of this type is not cut off but sent on to its closing block.
            if (Type == SoundType.SwitchBlock)
                Playback.SetNextBlock(ClosingBlock);
            else
                Playback.Stop();
        }
    }
}
