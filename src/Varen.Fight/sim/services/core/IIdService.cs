namespace VarenClient;

/// <summary>Hands out entity ids, counting up from 1.</summary>
public interface IIdService : IService
{
    int GenId();
    void Reset();
}
