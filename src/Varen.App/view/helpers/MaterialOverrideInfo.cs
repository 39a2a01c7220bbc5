namespace VarenClient;

/// <summary>When an enemy wears another material.</summary>
public enum MaterialOverrideCondType
{
    None,
    InWater,
}

/// <summary>A material that an enemy wears in the levels with this tag.</summary>
public sealed record MaterialOverrideInfo(int OverrideTag, MaterialOverrideCondType CondType, Material TargetMaterial)
{
    internal static MaterialOverrideInfo Read(Fields fields) =>
        new(
            fields.Required("tag").Whole(),
            fields.Choice<MaterialOverrideCondType>("when"),
            Material.Read(fields.Required("material"))
        );
}
