/*
 * Holds the prop effects that reach beyond the team: the map's roll, water and background, the air
 * battle, and what is shown or played to the player. PropGet calls ActOnLevel, ActOnAirBattle and
 * Present one after the other for the same prop, and each acts only if its switch has a case for
 * Info.Type. A new kind therefore needs a case in just one of them, and a kind with cases in two
 * would act twice.
 */
namespace VarenClient;

public sealed partial class PropEntity
{
    private void ActOnLevel()
    {
        var level = World.LevelSystem;
        switch (Info.Type)
        {
            case PropType.SpeedChange:
                level.ChangeMapRoll(Info.PropSelector, Info.PropParameter);
                break;
            case PropType.SpeedStop:
                level.SetMapRollStop(Info.PropParameter.ToInt());
                break;
            case PropType.SlidingRopeRatio:
                level.SetSlidingRopeRatio(Info.PropParameter2.x, Info.PropParameter2.y);
                break;
            case PropType.WaterLevelChange:
                // Takes the y of PropParameter2 first and PropParameter second; the x plays no
                // part.
                level.WaterLevelChange(Info.PropParameter2.y, Info.PropParameter);
                break;
            case PropType.BackgroundSpeedChange:
                ChangeBackgroundSpeed();
                break;
            case PropType.ClearBossInfo:
                World.ViewService.ClearBossInfo();
                World.EnemySystem.BerserkEffectPlayed = false;
                World.BulletSystem.ClearBerserkBullet();
                break;
            case PropType.FightVictory:
                level.FightVictory(changeSpeed: false);
                break;
            case PropType.EndLevel:
                World.ProcedureSystem.GetEndProp();
                break;
        }
    }

    private void ActOnAirBattle()
    {
        var airBattle = World.AirBattleSystem;
        switch (Info.Type)
        {
            case PropType.BattlePlanePos:
                airBattle.SetPlanePos(Info.PropParameter2);
                break;
            // Selector 0 sets the horizontal bound; any other value falls to the next case and
            // sets the vertical one.
            case PropType.AirBattleBound when Info.PropSelector == 0:
                airBattle.SetHBound(Info.PropParameter2);
                break;
            case PropType.AirBattleBound:
                airBattle.SetVBound(Info.PropParameter2);
                break;
            case PropType.AirBattleUltraSkill:
                airBattle.SetCanUltra(Info.PropSelector == 0);
                break;
            case PropType.AirBattlePoint:
                airBattle.AddPoint(Info.PropParameter);
                break;
        }
    }

    private void Present()
    {
        var view = World.ViewService;
        switch (Info.Type)
        {
            case PropType.CameraEvent:
                // The event comes from the shared record, unlike the stories and sounds below,
                // whose id belongs to the single prop.
                World.CameraSystem.CreateCameraEvent(Info.PropSelector);
                break;
            case PropType.Timeline:
                view.PlayTimeline(InstanceId);
                break;
            case PropType.Story:
                view.PlayStory(InstanceId);
                break;
            case PropType.CustomStory:
                view.ShowCustomStory(InstanceId);
                break;
            case PropType.Bubble:
                view.PlayBubble(InstanceId);
                break;
            case PropType.Guide:
                view.EnterGuide(InstanceId);
                break;
            case PropType.Video:
                view.PlayVideo(InstanceId);
                break;
            case PropType.FightShow:
                World.HeroSystem.PlayFightShow(InstanceId);
                break;
            case PropType.Warning:
                view.ShowWarning();
                // The music is the level's own boss music, so the prop's InstanceId has no effect
                // here.
                World.AudioService.PlayMusic(World.LevelSystem.Info.BossMusicId);
                break;
            case PropType.ToneSnapshot:
                World.AudioService.ApplyDspBusSnapshot(InstanceId);
                break;
            case PropType.PlaySound:
                World.AudioService.PlaySound(InstanceId);
                break;
        }
    }

    private void ChangeBackgroundSpeed()
    {
        World.BackgroundSystem.SetBackGroundSpeed(Info.PropParameter);
        var speedType = (BackGroundSpeedType)Info.PropSelector;
        // Selector 0 is Relative and 1 is Absolute. Any other value, such as 2, keeps the current
        // type and changes the speed alone; if it were stored, GetLayerSpeed would return zero and
        // the layers would stand still.
        if (Enum.IsDefined(speedType))
            World.BackgroundSystem.SetBackGroundSpeedType(speedType);
    }
}
