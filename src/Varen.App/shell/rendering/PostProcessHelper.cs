/*
 * Loads profiles by file name and keeps each open one with its volume and camera. Open closes the
 * name's previous use and starts a load; when that succeeds, Start switches the camera on and
 * records the profile. Update then runs the callbacks each frame, until Close cancels the request,
 * destroys the volume and unloads its look.
 */
namespace VarenClient;

/// <summary>The open profiles. A camera is post-processed for as long as one of them names it.</summary>
internal sealed class PostProcessHelper(Node node)
{
    private readonly Dictionary<string, PostProcessInfo> m_AllPostProcessInfo = [];
    private readonly Dictionary<string, AssetRequest> m_Requests = [];
    private readonly List<PostProcessInfo> m_TempPostProcessList = [];

    public void Open(
        string fileName,
        Camera camera,
        Action<PostProcessInfo>? startAction,
        Action<float, PostProcessInfo>? updateAction
    )
    {
        Close(fileName);
        var path = AssetUtility.GetVolumeProfile(fileName);
        m_Requests[fileName] = GameEntry.Resource.Load<Look>(
            path,
            look => Start(fileName, new PostProcessInfo(node.Add(new Volume(look)), camera, startAction, updateAction)),
            message => Log.Error($"加载volume profile '{path}' 失败 message: {message}.")
        );
    }

    public void Close(string fileName)
    {
        if (m_Requests.Remove(fileName, out var request))
            request.Cancel();
        if (!m_AllPostProcessInfo.Remove(fileName, out var info))
            return;

        // Works because this profile has already left the dictionary: if two profiles share a
        // camera, closing one leaves it processed, closing the second switches it off.
        info.PostCamera.PostProcessing = m_AllPostProcessInfo.Values.Any(other => other.PostCamera == info.PostCamera);
        info.Volume.Destroy();
        GameEntry.Resource.Unload(info.Volume.Look);
    }

    public void Update(float seconds)
    {
        // A copy, because a callback may close any profile.
        m_TempPostProcessList.AddRange(m_AllPostProcessInfo.Values);
        try
        {
            foreach (var info in m_TempPostProcessList)
            {
                // An earlier callback in this pass may have closed this profile, which is still in
                // the copy.
                if (!info.Volume.IsDestroyed)
                    info.UpdateAction?.Invoke(seconds, info);
            }
        }
        finally
        {
            // Runs even when a callback throws; otherwise the next frame would update the leftover
            // entries as well.
            m_TempPostProcessList.Clear();
        }
    }

    private void Start(string fileName, PostProcessInfo info)
    {
        info.PostCamera.PostProcessing = true;
        // Recorded before the callback runs, so that the callback can already close the profile by
        // name.
        m_AllPostProcessInfo[fileName] = info;
        info.StartAction?.Invoke(info);
    }
}
