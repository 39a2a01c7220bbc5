namespace VarenClient;

/// <summary>Switches the radial blur, and lets whoever opened it steer it each frame.</summary>
internal sealed class RadialBlurHelper(BlurMaterial material)
{
    private readonly RadialBlur m_RadialBlur = new(material);
    private Action<float, RadialBlur>? m_UpdateAction;

    public RadialBlur Open(Action<float, RadialBlur>? updateAction)
    {
        (m_UpdateAction, material.Enabled) = (updateAction, true);
        return m_RadialBlur;
    }

    public void Close() => (m_UpdateAction, material.Enabled) = (null, false);

    public void Update(float seconds)
    {
        if (material.Enabled)
            m_UpdateAction?.Invoke(seconds, m_RadialBlur);
    }
}
