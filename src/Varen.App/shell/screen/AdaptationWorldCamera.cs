/*
 * Sets the camera's Z on each screen resize, starting from a base that the node's "z" field can
 * replace.
 */
namespace VarenClient;

/// <summary>Pulls the perspective camera on its node back on narrow screens.</summary>
public sealed class AdaptationWorldCamera : AdaptationBase
{
    public const float UsualPositionZ = -4.3f;
    private const float NarrowPull = 0.89f;

    private float m_DefaultPositionZ = UsualPositionZ;

    protected override void Read(Fields fields) => m_DefaultPositionZ = fields.Number("z", UsualPositionZ);

    /// <summary>
    /// With a 16:9 design on a 4:3 screen: -4.3 * 0.89 * 1.333 is about -5.10.
    /// </summary>
    protected override void OnScreenResize() =>
        Node.Get<Camera>()?.Z = Adaptation.IsNarrow
            ? m_DefaultPositionZ * NarrowPull * (Adaptation.DefaultRatio / Adaptation.ActualRatio)
            : m_DefaultPositionZ;
}
