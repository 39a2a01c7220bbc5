namespace VarenClient.Platform;

/// <summary>Has a place in the drawing order: by layer, then by order, then by place in the tree. Later is in front.</summary>
public abstract class Sortable : Behaviour
{
    /// <summary>One of <see cref="Renderer.Layers"/>. Any other name counts as the default layer.</summary>
    public string Layer { get; set; } = Renderer.DefaultLayer;
    public int Order { get; set; }

    protected internal override void Read(Fields fields)
    {
        Order = fields.Whole("order");
        if (fields["layer"] is not { } layer)
            return;
        Layer = string.Intern(layer.Text());
        if (!Engine.Renderer.Layers.Contains(Layer))
            throw layer.Error($"must be one of {string.Join(", ", Engine.Renderer.Layers)}");
    }
}
