namespace VarenClient.Platform;

/// <summary>An object that the <see cref="ReferencePool"/> hands out again and again.</summary>
public interface IReusable
{
    /// <summary>Called when the pool takes the object back.</summary>
    void Clear();
}
