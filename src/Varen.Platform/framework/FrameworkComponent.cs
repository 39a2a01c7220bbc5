namespace VarenClient.Platform;

/// <summary>A service that lives as long as the app. There is one of each class, found in the <see cref="ComponentRegistry"/>.</summary>
public abstract class FrameworkComponent : Behaviour
{
    public ComponentRegistry Components { get; internal set; } = null!;
}
