namespace VarenClient;

/// <summary>A level: its mode, its look and sound, and its terrain pieces with what stands on them.</summary>
public sealed class LevelInfo : BaseInfo
{
    public int LevelId;
    public string LevelName = "";
    public string SortName = ""; // authoring category
    public int MusicId;
    public int BossMusicId;
    public int EnvironmentSoundId;
    public int BackgroundId = 1;
    public LFloat InitMapRollRatio; // factor on the map's roll speed at the start
    public string EnvironmentPrefab = "";
    public LVector2 StartCameraBoundary = new(true, 1700_000, 0); // x is the top, y the bottom
    public bool KeepLoading; // the loading screen stays up after the start
    public bool DisableAutoFight;
    public bool DisableAssistSkill;
    public LevelSpecialMode LevelSpecialMode;
    public string PvpEnvironment = ""; // appended to the names of the airship templates
    public LFloat LevelDefeatTime = new(-1); // seconds until the level is lost; -1 is never
    public bool OnlyVictory; // a defeat counts as a win
    public bool EnemyDisturb; // enemies are shown with the disturb effect
    public bool EnableHDR;
    public bool EnableWaterLevel;
    public LFloat WaterLevel;
    public int MaterialOverrideTag; // the material that enemies are shown with; 0 is their own
    public int SettleWinLayer; // the settlement screen after a win
    public int SettleFailLayer; // and after a defeat
    public bool CustomSlidingRopeStartSound; // the next sound replaces that of FightConfig
    public int SlidingRopeStartSoundId;
    public bool CustomSlidingRopeLoopSound; // likewise
    public int SlidingRopeLoopSoundId;

    public List<LevelStartPropInfo> StartPropList = []; // applied as the level starts
    public List<LevelTerrInfo> TerrList = [];

    public override int GetId() => LevelId;
}
