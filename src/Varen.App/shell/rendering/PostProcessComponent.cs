namespace VarenClient;

/// <summary>Opens and closes post-processing profiles and the radial blur.</summary>
public sealed class PostProcessComponent : FrameworkComponent
{
    private PostProcessHelper m_PostProcessHelper = null!;
    private RadialBlurHelper m_RadialBlurHelper = null!;

    /// <summary>Takes effect once the profile has loaded. One of that name that is open or loading is closed first.</summary>
    public void OpenPostProcess(
        string fileName,
        Camera postCamera,
        Action<PostProcessInfo>? startAction = null,
        Action<float, PostProcessInfo>? updateAction = null
    ) => m_PostProcessHelper.Open(fileName, postCamera, startAction, updateAction);

    public void ClosePostProcess(string fileName) => m_PostProcessHelper.Close(fileName);

    public RadialBlur OpenRadialBlur(Action<float, RadialBlur>? updateAction) => m_RadialBlurHelper.Open(updateAction);

    public void CloseRadialBlur() => m_RadialBlurHelper.Close();

    protected override void OnCreate()
    {
        m_PostProcessHelper = new PostProcessHelper(Node);
        m_RadialBlurHelper = new RadialBlurHelper(Engine.Renderer.RadialBlur);
    }

    protected override void OnUpdate(float seconds)
    {
        m_PostProcessHelper.Update(seconds);
        m_RadialBlurHelper.Update(seconds);
    }
}
