namespace VarenClient;

/// <summary>A stage of an enemy's AI. An action id above 9999 names the choice with that id less 10000.</summary>
public sealed class AiStageInfo
{
    public string StageName = "";
    public StageSwitchType SwitchType; // what ends the stage
    public LFloat SwitchParameter; // a count, an HP share or a time, as the switch needs
    public string SkinName = "";
    public int SwitchSelector; // for EnemyDie, the id of the enemy that must die
    public int StartActionId;
    public int DieActionId;
    public int StunActionId;
    public bool NoBerserk;
    public bool BerserkCanEndStage;
    public int BerserkAnimDelay; // ms
    public int BerserkStartActionId;
    public int BerserkRepeatActionId;
    public int RestartActionId;
    public int DieEffectId; // a bullet
    public int DieSoundId;
    public LFloat Energy; // the size of the stage's energy gauge
    public List<EnergyLogicInfo> EnergyLogicInfoList = [];
    public List<int> ActionList = []; // the normal actions, played in order
    public List<int> CommonSkillList = []; // skills held during the stage
}
