/*
 * Holds materials in a dictionary until ClearMaterialInstance empties it, and passes the lighting
 * switch on to the renderer.
 */
using System.Diagnostics.CodeAnalysis;

namespace VarenClient;

/// <summary>Keeps material instances by name, and switches the lighting of rigs.</summary>
public sealed class MaterialComponent : FrameworkComponent
{
    private readonly Dictionary<string, Material> m_InstanceDic = [];

    public bool TryGetMaterial(string materialName, [NotNullWhen(true)] out Material? material) =>
        m_InstanceDic.TryGetValue(materialName, out material);

    public void AddMaterial(string materialName, Material material)
    {
        // The first material under a name stays; a later one is logged and not stored.
        if (!m_InstanceDic.TryAdd(materialName, material))
            Log.Error($"尝试添加已存在相同索引的材质 {materialName}");
    }

    public void ClearMaterialInstance() => m_InstanceDic.Clear();

    public void EnableSkeletalLight(bool enable) => Engine.Renderer.LightRigs = enable;

    /// <summary>
    /// The switch belongs to the renderer, so a false would otherwise outlast this component.
    /// </summary>
    protected override void OnDestroy() => EnableSkeletalLight(true);
}
