/*
 * Registers a parser for each engine file type with the resource component, then fills the
 * engine's tables of behaviours and clips. Parsers are handed over as delegates that take a file's
 * path and bytes, and UI packages are also parsed against the UI component's package table, so
 * both components must be in the registry before AddTo is called.
 */
using VarenClient.EditorSupport;

namespace VarenClient;

/// <summary>Teaches the resource component to read the engine's own kinds of file, with all that templates may name.</summary>
internal static class EngineAssetKinds
{
    public static void AddTo(ComponentRegistry components)
    {
        var (resources, ui) = (components.Get<ResourceComponent>(), components.Get<UiComponent>());
        resources.AddKind(file => Texture.Decode(file.Path, file.Bytes));
        resources.AddKind(file => Template.Parse(resources.Engine, file.Path, file.Bytes, file));
        resources.AddKind(file => Rig.Parse(file.Path, file.Bytes, file));
        resources.AddKind(file => Look.Parse(file.Path, file.Bytes));
        resources.AddKind(file => UiPackage.Parse(ui.Packages, file.Path, file.Bytes, file));
        resources.Engine.Renderer.Layers = SortingLayers.BackToFront;
        AddBehaviours(resources.Engine.Kinds);
        ClipKinds.AddTo(resources.Engine.ClipKinds);
    }

    /// <summary>
    /// The strings are the names by which templates refer to these behaviours, so changing one
    /// breaks the templates that use it.
    /// </summary>
    private static void AddBehaviours(Kinds<Behaviour> kinds)
    {
        kinds.Register<CommonButton>("commonButton");
        kinds.Register<FormGroupHelper>("formGroup");
        kinds.Register<AdaptationCanvas>("canvasFitter");
        kinds.Register<AdaptationTrackCamera>("trackCameraFitter");
        kinds.Register<AdaptationWorldCamera>("worldCameraFitter");
        ViewKinds.AddTo(kinds);
        EditorKinds.AddTo(kinds);
    }
}
