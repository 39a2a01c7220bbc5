/*
 * Walks the fight's records, the prizes, the assist heroes and the teams in level set-ups, and
 * asks for the template or sound bank behind each name. CheckFightRecords enters a file, then
 * CheckRecord picks the checks by record type and hands heroes and levels on to CheckHero and
 * CheckLevel. The Need methods report under whatever m_File holds at that moment, so a file must
 * be entered before its fields are checked. CheckLevel is the one place here that moves on to a
 * second file halfway through.
 */
namespace VarenClient;

// What the fight's records and set-ups name.
public sealed partial class AssetCheck
{
    private void CheckFightRecords()
    {
        var config = m_Records.ReadFightServerConfig();
        foreach (var record in config.InfoList)
        {
            Enter(record);
            CheckRecord(record);
        }
        Enter(ContentPaths.Overview(typeof(FightOverview)));
        foreach (var (i, prize) in config.FightConfig.PvpPropInfoList.Index())
            NeedTemplate(AssetUtility.GetEnemyAsset, prize.Prefab, $"FightConfig.PvpPropInfoList[{i}].Prefab");
        Enter(ContentPaths.AssistHeroes);
        // The dictionary's key opens the field path, so a bad hero under key 12 is reported as
        // "12.HeroSuit".
        foreach (var (id, hero) in config.AssistHeroDic)
            NeedSuit(hero, $"{id}");
    }

    /// <summary>
    /// A record of a type without a case passes unchecked. A new record type that names assets
    /// needs its case here, or in CheckStoryRecord if it has language variants.
    /// </summary>
    private void CheckRecord(BaseInfo record)
    {
        switch (record)
        {
            case BackgroundInfo background:
                // Layer names count from 1 but the reported index from 0: the problem of
                // BgLayerInfoList[0] is about the template for layer 1. Only the number of layers
                // matters here, not what they hold.
                for (var i = 0; i < background.BgLayerInfoList.Count; i++)
                    NeedTemplate(
                        AssetUtility.GetBackgroundAsset(ViewNames.Layer(background.BackgroundId, i + 1)),
                        $"BgLayerInfoList[{i}]"
                    );
                break;
            case BulletInfo bullet:
                foreach (var (i, box) in bullet.BoxInfoList.Index())
                    NeedBullet(box.PrefabName, $"BoxInfoList[{i}].PrefabName");
                break;
            case EnemyInfo enemy:
                NeedTemplate(AssetUtility.GetEnemyAsset, enemy.PrefabName, nameof(enemy.PrefabName));
                NeedCueSheet(enemy.CueSheet, nameof(enemy.CueSheet));
                break;
            case HeroInfo hero:
                CheckHero(hero);
                break;
            case LevelInfo level:
                CheckLevel(level);
                break;
            case PropInfo prop:
                NeedTemplate(AssetUtility.GetPropAsset, prop.PrefabName, nameof(prop.PrefabName));
                // Only these two types turn PropSelector into a vehicle's name; for the others it
                // must not be looked up as one.
                if (prop.Type is PropType.GetAerialVehicle or PropType.GetRideVehicle)
                    NeedTemplate(
                        AssetUtility.GetVehicleAsset(ViewNames.Vehicle(prop.PropSelector)),
                        nameof(prop.PropSelector)
                    );
                break;
            case SkillInfo skill:
                foreach (var (i, part) in skill.SkillPartInfoList.Index())
                    NeedPicture(BuffList.Folder, part.BuffIcon, $"SkillPartInfoList[{i}].BuffIcon");
                break;
            case TerrInfo terrain:
                NeedTemplate(AssetUtility.GetTerrAsset, terrain.PrefabName, nameof(terrain.PrefabName));
                break;
        }
    }

    private void CheckHero(HeroInfo hero)
    {
        NeedCueSheet(hero.CueSheet, nameof(hero.CueSheet));
        foreach (var (i, suit) in hero.SuitReplaceInfoList.Index())
        {
            foreach (var (j, swap) in suit.BulletPrefabReplaceInfoList.Index())
                NeedBullet(swap.NewPrefab, $"SuitReplaceInfoList[{i}].BulletPrefabReplaceInfoList[{j}].NewPrefab");
        }
    }

    private void CheckLevel(LevelInfo level)
    {
        const string Mode = nameof(level.LevelSpecialMode);
        NeedTemplate(AssetUtility.GetEnvironmentAsset(level.EnvironmentPrefab), nameof(level.EnvironmentPrefab));
        // A mode without a bank of its own gives null, which becomes the empty name that
        // NeedCueSheet skips.
        NeedCueSheet(PreloadPlan.CueSheetOf(level.LevelSpecialMode) ?? "", Mode);
        if (level.LevelSpecialMode == LevelSpecialMode.Marble)
        {
            foreach (var name in ViewNames.Marbles.Append(ViewNames.MarbleShooter))
                NeedTemplate(AssetUtility.GetMarbleAsset(name), Mode);
        }
        else if (SetupFiles.Locate(m_Root, level.LevelId) is var setup && File.Exists(setup))
        {
            // Set directly rather than through Enter, which would put the root in front of a path
            // that Locate has already built from it. From here on problems fall under the set-up,
            // so the level's own fields have to be checked before this line.
            m_File = setup;
            foreach (var (i, team) in SetupFiles.Load(m_Root, level.LevelId, seed: 0).TeamList.Index())
                CheckTeam(team, level, $"TeamList[{i}]");
        }
    }

    private void CheckTeam(FightTeamData team, LevelInfo level, string path)
    {
        foreach (var (i, hero) in team.HeroList.Index())
        {
            // In an air battle the hero's plane is looked up instead of the suit, so a missing
            // suit is not reported for such a level.
            if (level.LevelSpecialMode == LevelSpecialMode.AirBattle)
                NeedTemplate(AssetUtility.GetBattlePlaneAsset(ViewNames.Plane(hero)), $"{path}.HeroList[{i}].HeroId");
            else
                NeedSuit(hero, $"{path}.HeroList[{i}]");
        }
        // An airship is looked at in Pvp levels only; in other modes, or without one, the team is
        // done.
        if (level.LevelSpecialMode != LevelSpecialMode.Pvp || team.Airship is not { } airship)
            return;
        NeedTemplate(AssetUtility.GetPvpAsset(ViewNames.Airship(airship, level)), $"{path}.Airship.AirshipSkinId");
        // The index is taken before the filter, so it stays the position in the full list: with
        // skills 0 and 7 the second cannon is reported as CannonList[1], not [0].
        foreach (var (i, cannon) in airship.CannonList.Index().Where(each => each.Item.Skill != 0))
            NeedTemplate(
                AssetUtility.GetPvpAsset(ViewNames.Cannon(cannon.Skill)),
                $"{path}.Airship.CannonList[{i}].Skill"
            );
    }

    /// <summary>
    /// The name is worked out from the hero, so there is no empty name to skip and the template is
    /// always probed.
    /// </summary>
    private void NeedSuit(FightHeroData hero, string path) =>
        NeedTemplate(AssetUtility.GetHeroAsset(ViewNames.Hero(hero)), $"{path}.HeroSuit");

    /// <summary>
    /// The two constants mean a bullet without a template. An empty name is passed on, but this
    /// overload of NeedTemplate skips it.
    /// </summary>
    private void NeedBullet(string name, string field)
    {
        if (name is not (BulletEntity.BULLET_EMPTY or BulletEntity.BULLET_EMPTY2))
            NeedTemplate(AssetUtility.GetBulletAsset, name, field);
    }
}
