namespace VarenClient;

/// <summary>The measurement behind the quality benchmark.</summary>
public static class QualityUtility
{
    /// <summary>The milliseconds taken to draw the mesh that many times, each at once and unseen.</summary>
    public static double DrawMeshByCount(Picture mesh, Material? material, long drawMeshCount) =>
        GameEntry.Engine.Renderer.TimeDraws(mesh, material, drawMeshCount).TotalMilliseconds;
}
