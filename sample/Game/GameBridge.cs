namespace VarenClient.Game;

/// <summary>The script module's entry class, which the app finds by its name.</summary>
public sealed class GameBridge
{
    public void Start() => GameEntry.Quality.Init();
}
