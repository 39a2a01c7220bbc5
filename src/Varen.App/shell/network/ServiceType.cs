namespace VarenClient;

/// <summary>The kind of channel, as every packet's header tells it.</summary>
public enum ServiceType : ushort
{
    Undefined = 0,
    Logic = 3,
    Sync = 7,
    Fight = 8,
    Replay = 11,
}
