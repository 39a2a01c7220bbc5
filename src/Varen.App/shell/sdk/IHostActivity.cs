namespace VarenClient;

/// <summary>The program around the app that carries the channel's SDK.</summary>
public interface IHostActivity
{
    /// <summary>From now on the host sends its messages to the component, on the main thread.</summary>
    void Attach(SdkComponent receiver);

    /// <summary>Calls a method of the host by its name.</summary>
    object? Call(string method, params object[] arguments);

    /// <summary>Asks the store for the game's review page. The callback runs only if the page opens.</summary>
    void OpenStoreReview(string appId, Action onOpened);
}
