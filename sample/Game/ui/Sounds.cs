namespace VarenClient.Game;

/// <summary>Plays by the ids of records and tables, in which 0 stands for none.</summary>
internal static class Sounds
{
    public static Playback Play(int soundId) => soundId == 0 ? Playback.None : GameEntry.Tone.PlaySound(soundId);

    public static void PlayMusic(int musicId)
    {
        if (musicId != 0)
            GameEntry.Tone.PlayMusic(musicId);
    }

    public static void Say(int voiceId)
    {
        if (voiceId != 0)
            GameEntry.Tone.PlayVoice(voiceId);
    }
}
