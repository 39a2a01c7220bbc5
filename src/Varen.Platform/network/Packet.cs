namespace VarenClient.Platform;

/// <summary>One message on a channel. A received one goes to the reference pool once it has been handled.</summary>
public abstract class Packet : IReusable
{
    public abstract int Id { get; }

    public abstract void Clear();
}
