namespace VarenClient;

/// <summary>The ways in which views chain a rig's clips.</summary>
internal static class PuppetExtension
{
    public static void Loop(this Puppet puppet, string clip) => puppet.Play(clip, loop: true);

    /// <summary>Plays one clip once and then loops another; a rig without the first goes straight to the second.</summary>
    public static void Lead(this Puppet puppet, string? once, string thenLoop)
    {
        if (once is not null && puppet.Play(once, loop: false))
            puppet.Queue(thenLoop, loop: true);
        else
            puppet.Loop(thenLoop);
    }

    /// <summary>Plays nothing, shows the rest pose, and will cut to the next clip without fading.</summary>
    public static void Rest(this Puppet puppet)
    {
        puppet.Clear();
        puppet.ShowRestPose();
    }
}
