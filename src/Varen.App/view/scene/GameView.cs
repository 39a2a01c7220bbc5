namespace VarenClient;

/// <summary>Presents one fight around its entity views: camera, environment, game speed, music and damage numbers.</summary>
public sealed partial class GameView
{
    public const string ShowEmitNumberSetting = "Setting.ShowEmitNumber";
    public const string ShowUltraSkillSetting = "Setting.ShowUltraSkill";
    public const string ShowShakeSetting = "Setting.ShowShake";

    private GameLogic? m_GameLogic;
    private LevelInfo m_LevelInfo = null!;
    private EmitNumbers? m_EmitNumbers;

    public FightConfig FightConfig { get; private set; } = null!;
    public bool IsShowEmitNumber { get; set; }
    public bool IsShowShake { get; set; }

    /// <summary>For the script module, which shows the banners.</summary>
    public bool IsShowUltraSkill { get; set; }

    /// <summary>For the script module: whether the player may leave the fight.</summary>
    public bool EnableExit { get; set; }

    /// <summary>While set, entity views jump to their entities instead of gliding.</summary>
    public bool EntityNoLerp { get; private set; }

    private static Engine Engine => GameEntry.Engine;
    private WorldSystem World => m_GameLogic!.SimulatorService.World;
    private LevelSpecialMode Mode => m_LevelInfo.LevelSpecialMode;

    public void Initialize(GameLogic gameLogic)
    {
        // The fight's own records, which in a replay are not the config component's.
        var config = gameLogic.GetService<IGameConfigService>();
        (m_GameLogic, FightConfig) = (gameLogic, config.FightConfig);
        // Without its level the fight ends with an error as soon as it starts to load.
        m_LevelInfo = config.GetInfoById<LevelInfo>(gameLogic.ConstStateService.ConstData.LevelId) ?? new LevelInfo();

        SetUpCamera();
        IsShowEmitNumber = GameEntry.Setting.GetBool(ShowEmitNumberSetting, true);
        IsShowUltraSkill = GameEntry.Setting.GetBool(ShowUltraSkillSetting, true);
        IsShowShake = GameEntry.Setting.GetBool(ShowShakeSetting, true);
        EnableExit = true;
        m_EmitNumbers = new EmitNumbers();
        Engine.Renderer.Hdr = m_LevelInfo.EnableHDR;

        GameEntry.Event.Subscribe<LevelStartSimulateEventArgs>(OnStartSimulate);
        GameEntry.Event.Subscribe<FightEndEventArgs>(OnFightEnd);
        GameEntry.Event.Subscribe<TeamModeChangeEventArgs>(OnTeamModeChange);
    }

    public void DoUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_GameLogic is not { SimulatorService.IsSimulating: true })
            return;

        UpdateCamera(elapseSeconds);
        UpdateSpeed(realElapseSeconds);
        UpdateEnvironment(elapseSeconds);
        foreach (var list in m_BossBuffListDic.Values)
            list.Update();
    }

    public void Shutdown()
    {
        GameEntry.Event.Unsubscribe<LevelStartSimulateEventArgs>(OnStartSimulate);
        GameEntry.Event.Unsubscribe<FightEndEventArgs>(OnFightEnd);
        GameEntry.Event.Unsubscribe<TeamModeChangeEventArgs>(OnTeamModeChange);
        StopSharedSounds();
        PauseGameView(false);

        GameEntry.Entity.HideAll();
        GameEntry.Entity.ReleaseHidden();
        m_GameLogic = null;
        DestroyEnvironment();
        GameEntry.Material.ClearMaterialInstance();
        m_EmitNumbers?.Dispose();
        m_EmitNumbers = null;

        ReleaseCamera();
        GameEntry.PostProcess.CloseRadialBlur();
        Engine.Renderer.Hdr = false;
        Engine.Clock.Scale = 1;
        GameEntry.Tone.PlaySound(MusicRecoverSoundId);
    }

    /// <param name="right">The side to which the number flies.</param>
    public void ShowEmitNumber(EmitNumberStyle style, int value, bool right, LVector2 pos)
    {
        if (IsShowEmitNumber)
            m_EmitNumbers?.Show(style, value, right, pos.ToVector2());
    }

    /// <summary>Brings everything that was under way to its end, and tells the script module.</summary>
    public void ProcessFastForwardFinish()
    {
        SettleCamera();
        m_RadialCurTime = m_RadialTotalTime;
        SnapViewsThisFrame();
        GameEntry.Event.FireNow(this, FastForwardFinishArgs.Create());
    }

    private void OnTeamModeChange(TeamModeChangeEventArgs args) => SnapViewsThisFrame();

    private void SnapViewsThisFrame()
    {
        EntityNoLerp = true;
        Engine.NextFrame(() => EntityNoLerp = false);
    }
}
