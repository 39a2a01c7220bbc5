namespace VarenClient.Platform;

/// <summary>A behaviour that draws.</summary>
public abstract class Visual : Sortable
{
    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>Lightens the picture with this colour, as strongly as it is opaque. It never darkens.</summary>
    public Color Flash { get; set; }
    public Material? Material { get; set; }

    /// <summary>
    /// The canvas comes with this visual's colour, blending, flash and material, and transformed to the node's own
    /// space, where y runs up. Changes to those need not be undone.
    /// </summary>
    protected internal abstract void Draw(Canvas canvas);

    /// <summary>Whether the canvas comes transformed to the scene's space instead.</summary>
    internal virtual bool DrawsInWorld => false;

    protected internal override void Read(Fields fields)
    {
        base.Read(fields);
        Color = fields.Color("color");
        Additive = fields.Flag("additive");
        Material = fields["material"] is { } material ? Material.Read(material) : null;
    }
}
