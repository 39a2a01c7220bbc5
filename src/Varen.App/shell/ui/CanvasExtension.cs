namespace VarenClient;

/// <summary>For the behaviours that need a UI canvas on their node.</summary>
internal static class CanvasExtension
{
    public static UiCanvas GetOrAddCanvas(this Node node) => node.Get<UiCanvas>() ?? node.Add(new UiCanvas());
}
