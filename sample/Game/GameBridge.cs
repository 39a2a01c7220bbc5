/*
 * Takes the game from start to shutdown and holds the one static Game that the bridge's methods
 * work on. Start sets the quality and loads the data; Open then creates the game, while a failed
 * load offers a retry that runs LoadData again.
 */
namespace VarenClient.Game;

/// <summary>The script module's entry class, which the app finds by its name, as it does every method here.</summary>
public sealed partial class GameBridge
{
    /// <summary>None until the game's data has loaded.</summary>
    internal static SampleGame? Game { get; private set; }

    /// <summary>
    /// Counts seconds from 1970 in UTC: 3600 gives 01:00 on 1 January when the server has named no
    /// time zone.
    /// </summary>
    public static DateTime GetDateTime(long timestamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(
            DateTime.UnixEpoch.AddSeconds(timestamp),
            GameEntry.ServerData.TimeZoneInfo ?? TimeZoneInfo.Utc
        );

    public static FightHeroData? GetAssistHero(int assistId) => Game?.Data.AssistHeroes.GetValueOrDefault(assistId);

    public void Start()
    {
        GameEntry.Quality.Init();
        GameEntry.Quality.ApplyQuality(useMax: false);
        LoadData();
    }

    public void Update(float elapseSeconds, float realElapseSeconds) => Game?.Update(realElapseSeconds);

    public void Shutdown()
    {
        Game?.Dispose();
        Game = null;
    }

    private static void LoadData() => GameData.Load(Open, OfferRetry);

    private static void OfferRetry(string error)
    {
        GameEntry.Components.Log.Error(error);
        GameEntry.BuiltinData.ShowConfirmWindow(error, LoadData);
    }

    private static void Open(GameData data)
    {
        GameEntry.BuiltinData.DestroyBuiltinLayer();
        // Game is set before its Open runs, because what that starts may call back into the static
        // methods here, which do nothing while Game is null.
        Game = new SampleGame(data);
        Game.Open(GameEntry.Base.Options.Play);
    }
}
