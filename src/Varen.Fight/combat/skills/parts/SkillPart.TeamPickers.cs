/*
 * Picks targets from the holder's own team by trait, health, attribute, chance or place in the
 * row. All pickers but PickNeighbours start from GetTeamMates, which leaves out the holder if
 * PickerExcludeSelf is set, and they dispose its pooled list when done. PickNeighbours and
 * PickRandomTeamMates work with row indexes and find the hero through PickByRowIndex.
 */
namespace VarenClient;

public sealed partial class SkillPart
{
    private PooledList<HeroEntity> GetTeamMates()
    {
        var mates = World.HeroSystem.GetHeroes(BelongEntity.EntityTeam, hostile: false);
        if (PartInfo.PickerExcludeSelf && BelongEntity is HeroEntity self)
            mates.Remove(self);
        return mates;
    }

    private void PickTeamMates()
    {
        using var mates = GetTeamMates();
        foreach (var hero in mates)
        {
            if (FitsPicker(hero))
                Pick(hero);
        }
    }

    /// <summary>
    /// With a PickerParam of 2, HeroFront keeps indexes 0 and 1. In a team of 5, HeroBack keeps 3
    /// and 4, since 5 - 1 - 3 = 1. An excluded holder still takes up its place, so nobody moves up
    /// for it.
    /// </summary>
    private bool FitsPicker(HeroEntity hero) =>
        PartInfo.PickerType switch
        {
            SkillPickerType.HeroType => (int)hero.HeroType == PartInfo.PickerSelector,
            SkillPickerType.HeroClass => (int)hero.HeroClass == PartInfo.PickerSelector,
            SkillPickerType.HeroGender => (int)hero.HeroGender == PartInfo.PickerSelector,
            SkillPickerType.HeroFront => hero.HeroIndex < PartInfo.PickerParam,
            SkillPickerType.HeroBack => World.HeroSystem.GetHeroCount(hero.EntityTeam) - 1 - hero.HeroIndex
                < PartInfo.PickerParam,
            _ => true,
        };

    private void PickWeakestTeamMates()
    {
        using var mates = GetTeamMates();
        while (mates.Count > 0 && m_TempTargetList.Count < PartInfo.PickerParam)
        {
            var weakest = mates[0];
            foreach (var hero in mates)
            {
                // Strictly lower, so the first of equals is taken.
                if (hero.Attribute.GetHpPercent() < weakest.Attribute.GetHpPercent())
                    weakest = hero;
            }
            // Removed after the loop, since a removal inside it would break the enumeration. The
            // next round then finds the next weakest.
            mates.Remove(weakest);
            Pick(weakest);
        }
    }

    private void PickStrongestTeamMate()
    {
        var strongest = new Strongest(PartInfo.PickerSelector);
        var trait = new HeroTrait(PartInfo.PickerSelector2);
        using var mates = GetTeamMates();
        foreach (var hero in mates)
        {
            if (trait.Fits(hero))
                strongest.Consider(hero.Attribute);
        }
        Pick(strongest.Entity);
    }

    // What is drawn is a place in the row: of two heroes that share one, the first is picked.
    private void PickRandomTeamMates()
    {
        using var mates = GetTeamMates();
        while (mates.Count > 0 && m_TempTargetList.Count < PartInfo.PickerParam)
            PickByRowIndex(World.RandomService.Take(mates).HeroIndex);
    }

    private void PickNeighbours(int step)
    {
        if (BelongEntity is not HeroEntity self)
            return;
        var lastIndex = 0;
        foreach (var hero in Heroes)
            lastIndex = LMath.Max(lastIndex, hero.HeroIndex);
        for (var distance = 1; distance <= PartInfo.PickerParam; distance++)
        {
            // Nearest first: from index 2 with a PickerParam of 3 and a step of -1, it tries 1 and
            // 0 and stops at -1. A place without a hero still uses up its distance.
            var index = self.HeroIndex + step * distance;
            if (step < 0 ? index < 0 : index > lastIndex)
                break;
            PickByRowIndex(index);
        }
    }

    private void PickByRowIndex(int index) => Pick(World.HeroSystem.GetHeroByIndex(BelongEntity.EntityTeam, index));
}
