/*
 * Fills m_TempTargetList with the candidates of a cast, before conditions and earlier casts narrow
 * it. StartPick empties the list and chooses the way to pick by PickerType, and the targets are
 * added through Pick, which passes over null. What PickerSelector means depends on the picker: an
 * enemy id, an attribute code, a side or the switch in IsInSight. Strongest is the running maximum
 * that the pickers by attribute share.
 */
namespace VarenClient;

public sealed partial class SkillPart
{
    private List<HeroEntity> Heroes => World.GameStateService.GetEntities<HeroEntity>();

    private List<EnemyEntity> Enemies => World.GameStateService.GetEntities<EnemyEntity>();

    private void StartPick(ReadOnlySpan<int> customTargetId)
    {
        // The casts share one list, so targets of the last cast would stay without this. The
        // Bullet picker leaves it empty.
        m_TempTargetList.Clear();
        switch (PartInfo.PickerType)
        {
            case SkillPickerType.Bullet:
                break;
            case SkillPickerType.Self:
                Pick(BelongEntity);
                break;
            case SkillPickerType.FromTrigger:
                // Repeated ids give repeated targets. Later casts of a casting bring no ids and so
                // pick nobody here.
                foreach (var id in customTargetId)
                    Pick(World.GameStateService.GetEntity(id));
                break;
            case SkillPickerType.AllHero:
            case SkillPickerType.HeroType:
            case SkillPickerType.HeroClass:
            case SkillPickerType.HeroGender:
            case SkillPickerType.HeroFront:
            case SkillPickerType.HeroBack:
                PickTeamMates();
                break;
            case SkillPickerType.HpMinHero:
                PickWeakestTeamMates();
                break;
            case SkillPickerType.HeroAttr:
                PickStrongestTeamMate();
                break;
            case SkillPickerType.HeroRandom:
                PickRandomTeamMates();
                break;
            case SkillPickerType.SelfFront:
                // A lower HeroIndex is nearer the front, so -1 steps forward.
                PickNeighbours(step: -1);
                break;
            case SkillPickerType.SelfBack:
                PickNeighbours(step: 1);
                break;
            case SkillPickerType.AllHeroEntity:
                // Takes the heroes of both teams and does not ask PickerExcludeSelf.
                PickAll(Heroes);
                break;
            case SkillPickerType.AllEnemy:
                PickEnemiesByType();
                break;
            case SkillPickerType.EnemyById:
                PickEnemiesById();
                break;
            case SkillPickerType.SubEnemy:
                if (BelongEntity is EnemyEntity parent)
                    PickAll(parent.SubEnemyList);
                break;
            case SkillPickerType.AllHostile:
                PickHostiles();
                break;
            case SkillPickerType.HostileAttr:
                PickStrongestHostile();
                break;
            case SkillPickerType.AssistSkiller:
                PickAssistSkiller();
                break;
            default:
                // A new picker type needs its own case, or its casts end here.
                throw new ArgumentOutOfRangeException(nameof(PartInfo.PickerType), PartInfo.PickerType, null);
        }
    }

    private void Pick(BaseEntity? entity)
    {
        if (entity is not null)
            m_TempTargetList.Add(entity);
    }

    private void PickAll<T>(List<T> entities)
        where T : BaseEntity
    {
        foreach (var entity in entities)
            Pick(entity);
    }

    private void PickEnemiesByType()
    {
        // The selectors work side by side: 0 and 3 pick the enemies of type 3 that are not
        // ignored, while 1 and 0 pick every enemy.
        var typeId = PartInfo.PickerSelector2;
        foreach (var enemy in Enemies)
        {
            if (IsInSight(enemy) && (typeId == 0 || IsOfEnemyType(enemy, typeId)))
                Pick(enemy);
        }
    }

    private void PickEnemiesById()
    {
        // The selector holds the id here and not the switch for IsInSight, so ignored enemies are
        // picked too.
        foreach (var enemy in Enemies)
        {
            if (enemy.Info.EnemyId == PartInfo.PickerSelector)
                Pick(enemy);
        }
    }

    private void PickHostiles()
    {
        using var hostiles = BelongEntity.GetAllHostileEntity(allSkiller: false, excludeSkillBall: true);
        foreach (var hostile in hostiles)
        {
            if (IsInSight(hostile))
                Pick(hostile);
        }
    }

    private void PickStrongestHostile()
    {
        // The selector holds the attribute code here, so the enemies are tested with IsBeIgnored
        // directly. They are considered before the heroes and so win a tie with them.
        var strongest = new Strongest(PartInfo.PickerSelector);
        foreach (var enemy in Enemies)
        {
            if (!enemy.IsBeIgnored())
                strongest.Consider(enemy.Attribute);
        }
        foreach (var hero in Heroes)
        {
            if (hero.EntityTeam != BelongEntity.EntityTeam)
                strongest.Consider(hero.Attribute);
        }
        Pick(strongest.Entity);
    }

    private void PickAssistSkiller()
    {
        var side = PartInfo.PickerSelector switch
        {
            0 => BelongEntity.EntityTeam,
            1 => BelongEntity.GetHostileTeam(),
            _ => EntityTeam.A,
        };
        // A side without team data or without an assist skiller gives null, and nobody is picked.
        Pick(World.HeroSystem.TeamDataDic.GetValueOrDefault(side)?.AssistSkiller);
    }

    /// <summary>Any selector but 0 also reaches those that are ignored as targets.</summary>
    private bool IsInSight(BaseEntity entity) => PartInfo.PickerSelector != 0 || !entity.IsBeIgnored();

    private static bool IsOfEnemyType(EnemyEntity enemy, int typeId) =>
        EnemySystem.CheckEnemyTypeMatch(typeId, enemy.Info.EnemyType);

    /// <summary>Finds who has the most of a stat. The first of equals wins.</summary>
    private struct Strongest(int attrCode)
    {
        /// <summary>
        /// Starts at the bottom, so that a stat of 0 or less can win too. A default Strongest would
        /// skip this initializer, so create it with the constructor.
        /// </summary>
        private LFloat m_Best = LFloat.MinValue;

        public BaseEntity? Entity { get; private set; }

        /// <summary>
        /// Changes the struct in place, so call it on the variable itself and not on a copy. Of 5,
        /// 9 and 9 the second wins.
        /// </summary>
        public void Consider(CAttribute candidate)
        {
            var value = candidate.GetAttr(attrCode);
            if (value > m_Best)
                (m_Best, Entity) = (value, candidate.Entity);
        }
    }
}
