namespace VarenClient;

/// <summary>On a node that the UI shows: holds the asset that it was made from, and lends its rig the view's materials.</summary>
public sealed class UiWrapperHelper : Behaviour
{
    private Puppet? m_SkeletonAnimation;
    private Material? m_OverriddenMaterial;

    public object? Asset { get; private set; }
    public NodeView? UiWrapper { get; private set; }

    /// <summary>Takes over one reference to the asset, and gives back any that it held before.</summary>
    public void Init(object asset, NodeView uiWrapper)
    {
        ReleaseAsset();
        (Asset, UiWrapper) = (asset, uiWrapper);
        m_SkeletonAnimation = Node.Get<Puppet>();
        uiWrapper.ApplyMaterials = m_SkeletonAnimation is null ? null : MaterialOverride;
        uiWrapper.RestoreMaterials = m_SkeletonAnimation is null ? null : CleanMaterialOverride;
    }

    public void MaterialOverride(IReadOnlyDictionary<Material, Material> materials)
    {
        var source = m_OverriddenMaterial ?? m_SkeletonAnimation?.Material;
        if (source is not null && materials.TryGetValue(source, out var clone))
            (m_OverriddenMaterial, m_SkeletonAnimation!.Material) = (source, clone);
    }

    public void CleanMaterialOverride()
    {
        if (m_OverriddenMaterial is not null)
            m_SkeletonAnimation?.Material = m_OverriddenMaterial;
        m_OverriddenMaterial = null;
    }

    protected override void OnDestroy() => ReleaseAsset();

    private void ReleaseAsset()
    {
        if (Asset is not null)
            GameEntry.Resource.Unload(Asset);
        Asset = null;
    }
}
