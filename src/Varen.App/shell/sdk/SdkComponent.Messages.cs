namespace VarenClient;

// The host's messages. They may come before the script module has started; calls into it then do nothing.
public sealed partial class SdkComponent
{
    public void SdkInitSuccess(string jsonData) => m_SdkHandler.SdkInitSuccess(jsonData);

    /// <summary>A message that lacks one of its keys is logged, and logs nobody in.</summary>
    public void SdkLoginSuccess(string jsonData)
    {
        try
        {
            m_SdkHandler.SdkLoginSuccess(jsonData);
        }
        catch (PlatformException error)
        {
            Log.Error(error.Message);
            return;
        }

        GameEntry.Script.Call("RequestGroupList");
        SdkGetProductInfo();
    }

    public void SdkLogoutSuccess() => GameEntry.Script.Call("OnLogout");

    public void SdkGetProductInfoSuccess(string jsonData) => GameEntry.Script.Call("OnProductInfo", jsonData);

    public void SdkEnableSound() => GameEntry.Tone.MuteCategory(ToneCategory.Music, mute: false);

    public void SdkDisableSound() => GameEntry.Tone.MuteCategory(ToneCategory.Music, mute: true);

    /// <returns>Whether the script module had something to close.</returns>
    public bool CloseTopUI() => GameEntry.Script.Call<bool>("CloseTopUI");

    /// <summary>A developer's check that messages reach the app.</summary>
    public void TestFunction(string text) { }
}
