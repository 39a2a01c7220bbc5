namespace VarenClient;

/// <summary>The stages of a service's life.</summary>
public interface ILifeCycle
{
    void DoAwake(IServiceContainer services);
    void DoStart();
    void DoDestroy();
}
