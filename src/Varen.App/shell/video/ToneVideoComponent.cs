namespace VarenClient;

/// <summary>Plays movies, which may loop, on a quad that a node view shows.</summary>
public sealed class ToneVideoComponent : VideoComponentBase<NodeView>
{
    private Node? m_Quad;

    /// <param name="endCallback">Called at the end, which a loop never reaches, and when the movie cannot be played.</param>
    public void PlayVideo(
        NodeView holder,
        string folder,
        string videoName,
        int width,
        int height,
        bool loop,
        Action? endCallback = null,
        Action? startCallback = null
    )
    {
        var picture = new Picture(Begin(holder, width, height)) { Size = Vector2.One };
        (EndCallback, StartCallback) = (endCallback, startCallback);
        m_Quad = new Node("Movie") { Scale = new Vector2(width, height) };
        m_Quad.Add(new Sprite { Picture = picture });
        holder.Show(m_Quad, copyMaterials: true);
        if (GetBinaryUrl(folder, videoName) is { } path)
            PlayFile(path, loop);
        else
            FailForLackOf(AssetUtility.GetToneVideo(folder, videoName));
    }

    /// <summary>The movie's file on disk, in any resource mode. Null when there is none.</summary>
    public string? GetBinaryUrl(string folder, string videoName) =>
        GameEntry.Resource.Locate(AssetUtility.GetToneVideo(folder, videoName));

    /// <summary>The movie's file in the content folder. Null when resources come from packs.</summary>
    public string? GetEditorBinaryUrl(string folder, string videoName) =>
        GameEntry.Base.EditorResourceMode ? GetBinaryUrl(folder, videoName) : null;

    protected override void Clear(NodeView holder)
    {
        if (holder.Node == m_Quad)
            holder.Release();
        m_Quad?.Destroy();
        m_Quad = null;
    }
}
