namespace VarenClient;

/// <summary>The run as a whole: what it was started with and on, and how it ends.</summary>
public sealed class BaseComponent(AppOptions options) : FrameworkComponent
{
    public static string BuiltVersion { get; } = typeof(BaseComponent).Assembly.GetName().Version!.ToString(3);

    public AppOptions Options => options;

    /// <summary>Three whole numbers joined by points.</summary>
    public string AppVersion { get; set; } = BuiltVersion;

    public DeviceInfo Device
    {
        get => field ??= new DeviceInfo();
        set;
    }

    /// <summary>Resources are read straight from a content folder, not from packs.</summary>
    public bool EditorResourceMode => Components.Get<ResourceComponent>().Mode == ResourceMode.Folder;

    /// <summary>When set, every frame counts as this long however long it took, as a recording needs.</summary>
    public float? FixedFrameSeconds { get; set; }

    internal bool IsRestartDue { get; private set; }
    internal int ExitStatus { get; private set; }

    /// <summary>Shuts everything down when this frame is over, and starts again from the first procedure.</summary>
    public void Restart() => IsRestartDue = true;

    /// <summary>Ends the run when this frame is over.</summary>
    public void Quit(int exitStatus = 0)
    {
        (ExitStatus, IsRestartDue) = (exitStatus, false);
        Engine.Quit();
    }
}
