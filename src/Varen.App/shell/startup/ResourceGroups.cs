namespace VarenClient;

/// <summary>The groups that packs belong to. Each language besides the base one is a group too, named by its code.</summary>
public static class ResourceGroups
{
    public const string Base = "BaseRes";
    public const string Extra = "ExtraRes";

    public static ExtraResStage ExtraStage
    {
        get => (ExtraResStage)GameEntry.Setting.GetInt(SettingNames.ExtraRes);
        set
        {
            GameEntry.Setting.Set(SettingNames.ExtraRes, (int)value);
            GameEntry.Setting.Save();
        }
    }

    /// <summary>One pack that cannot be had fails its group, so the others are not waited for.</summary>
    internal static void StopAfterLastRetry(ResourceUpdateFailedEvent failure)
    {
        if (!failure.IsFinal)
            return;

        Log.Warning($"The pack {failure.Name} could not be fetched: {failure.ErrorMessage}");
        GameEntry.ResourceUpdate.StopUpdating();
    }

    /// <summary>Whether the game waits for the group before it starts.</summary>
    public static bool IsNeededAtStartUp(string group) =>
        group switch
        {
            Base => true,
            Extra => ExtraStage != ExtraResStage.InBackground,
            _ => GameEntry.Language.Enable && group == GameEntry.Language.Language,
        };
}
