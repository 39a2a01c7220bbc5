namespace VarenClient;

/// <summary>Teaches the resource component to read the engine's own kinds of file.</summary>
internal static class EngineAssetKinds
{
    public static void AddTo(ResourceComponent resources)
    {
        resources.AddKind(file => Texture.Decode(file.Path, file.Bytes));
        resources.AddKind(file => Template.Parse(resources.Engine, file.Path, file.Bytes, file));
        resources.AddKind(file => Rig.Parse(file.Path, file.Bytes, file));
        resources.AddKind(file => Look.Parse(file.Path, file.Bytes));
        resources.AddKind(file => UiPackage.Parse(GameEntry.Ui.Packages, file.Path, file.Bytes, file));
    }
}
