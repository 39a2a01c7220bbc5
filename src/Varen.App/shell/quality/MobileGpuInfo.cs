namespace VarenClient;

/// <summary>The designers' table of graphics cards.</summary>
public sealed record MobileGpuInfo(List<Gpu2QualityInfo> Gpu2QualityInfos)
{
    internal static MobileGpuInfo Read(AssetFile file) =>
        new ContentFile(file.Path, file.Bytes).Root.Object(table => new MobileGpuInfo(
            table.Objects(nameof(Gpu2QualityInfos), Gpu2QualityInfo.Read)
        ));

    /// <summary>A card that is not in the table is taken to be a fast one.</summary>
    internal QualityComponent.QualityLevel QualityOf(string deviceName)
    {
        var name = deviceName.Replace(" ", "");
        return Gpu2QualityInfos.Find(card => card.GpuName == name)?.GpuLevel == QualityComponent.GpuLevel.Low
            ? QualityComponent.QualityLevel.Low
            : QualityComponent.QualityLevel.High;
    }
}

/// <summary>One graphics card, by its device name with every space removed.</summary>
public sealed record Gpu2QualityInfo(string GpuName, QualityComponent.GpuLevel GpuLevel, string CpuName = "")
{
    internal static Gpu2QualityInfo Read(Fields card) =>
        new(
            card.Required(nameof(GpuName)).Text(),
            card.Required(nameof(GpuLevel)).Choice<QualityComponent.GpuLevel>(),
            card.Text(nameof(CpuName))
        );
}
