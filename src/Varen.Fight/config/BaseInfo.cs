namespace VarenClient;

/// <summary>A record that designers write and others name by its id. Fights share records and never change them.</summary>
public abstract class BaseInfo
{
    public abstract int GetId();
}
