namespace VarenClient.Platform;

/// <summary>Shows a widget in the scene, such as a bar over a head: its pivot on the node, a unit to a unit.</summary>
public sealed class WorldPanel : Visual
{
    private Blueprint? m_Blueprint;

    public WorldPanel() => Content = new Widget();

    public WorldPanel(Widget content) => Content = content;

    public Widget Content { get; private set; }

    protected internal override void Read(Fields fields)
    {
        base.Read(fields);
        m_Blueprint = Blueprint.Named(fields);
    }

    protected override void OnCreate()
    {
        Content = m_Blueprint?.Create() ?? Content;
        Content.IsRoot = true;
    }

    protected override void OnEnable() => Content.Ui = UiComponent.Of(Engine);

    protected internal override void OnLateUpdate(float seconds) => Content.Update(Engine.Clock);

    protected internal override void Draw(Canvas canvas)
    {
        if (!Content.Visible)
            return;
        canvas.Transform = Matrix3x2.CreateScale(1, -1) * canvas.Transform;
        Content.Layout();
        Content.Paint(new Brush(canvas, Content.Ui!.Atlas));
    }

    protected override void OnDestroy() => Content.Dispose();
}
