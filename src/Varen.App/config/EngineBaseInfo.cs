namespace VarenClient;

/// <summary>The asset that holds one record.</summary>
public abstract class EngineBaseInfo
{
    public abstract BaseInfo GetInfo();
}

/// <summary>The asset that holds one record of a given kind.</summary>
public abstract class EngineBaseInfo<T>(T info) : EngineBaseInfo
    where T : BaseInfo
{
    public sealed override T GetInfo() => info;
}
