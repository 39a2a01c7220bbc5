namespace VarenClient;

/// <summary>An open post-processing profile.</summary>
public sealed record PostProcessInfo(
    Volume Volume,
    Camera PostCamera,
    Action<PostProcessInfo>? StartAction,
    Action<float, PostProcessInfo>? UpdateAction
);
