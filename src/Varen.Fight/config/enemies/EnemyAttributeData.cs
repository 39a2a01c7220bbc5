namespace VarenClient;

/// <summary>A template of enemy stats: each stat at level 1, and what each further level adds.</summary>
public sealed class EnemyAttributeData
{
    public LFloat BaseAtk;
    public LFloat BaseDef;
    public LFloat BaseHp;
    public LFloat BaseCrit;
    public LFloat BaseAntiCrit;
    public LFloat BaseParry;
    public LFloat BaseAntiParry;
    public LFloat BaseMakeDamageIncrease;
    public LFloat BaseAntiDef;

    public LFloat AddAtk;
    public LFloat AddDef;
    public LFloat AddHp;
    public LFloat AddCrit;
    public LFloat AddAntiCrit;
    public LFloat AddParry;
    public LFloat AddAntiParry;
    public LFloat AddMakeDamageIncrease;
    public LFloat AddAntiDef;
}
