/*
 * Ties a hero's rig, head bar, shadow and trimmings to two sources: Data for simulated facts such
 * as health and team, and LocalHero for height and animation state. OnBind must call
 * ChooseLocalHero first, since the colour and the updates rely on LocalHero or on m_ShadowDancer,
 * which it also sets. OnUnbind ends LocalHero and sets it to null, so it can be read only between
 * the two.
 */
namespace VarenClient;

/// <summary>Draws a hero. In lockstep, the height and animation of the local player's own come from a prediction.</summary>
public sealed partial class HeroView : EntityLogicView<HeroEntity>
{
    /// <summary>Shown under a predicted hero's id plus this, a view is its black copy at the simulated place.</summary>
    public const int ShadowDancerIdOffset = 100000;

    private const int FirstOrder = 100;
    /// <summary>
    /// Lower than FirstOrder, so that the black copy is drawn behind the heroes: place 2 gives 12
    /// against 102.
    /// </summary>
    private const int FirstShadowDancerOrder = 10;
    private const int FlashHalfWaves = 5;

    private Node? m_SlideDust;
    private Node? m_HeroShadow;
    private Node? m_Wheel;
    private bool m_ShadowDancer;

    /// <summary>Where height and animation are read from, while the view is shown.</summary>
    public ILocalHero LocalHero { get; private set; } = null!;

    protected override float FixRatio => 0.3f;

    private TeamMode TeamMode => World.HeroSystem.TeamMode;
    private bool IsOwn => Data.PlayerId == World.SimulatorService.LocalPlayerId;

    public override void RefreshBuffIcon(CAttribute cAttribute) => HeadBar?.SetBuffDirty(cAttribute);

    public override void ChangeSkin(string skinName) => Puppet?.Skin = skinName;

    /// <summary>
    /// Entity data that is already set wins over the argument; if what is found is not a hero, the
    /// result is null.
    /// </summary>
    protected override HeroEntity? FindEntity(object? userData) => (EntityData ?? userData) as HeroEntity;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (m_SlideDust, m_HeroShadow, m_Wheel) = (Child("SlideDust"), Child("HeroShadow"), Child("Wheel"));
        SoundSource = Node.GetBeneath<SoundSource>();
        if (Puppet is not null)
            SetFades(Puppet);
    }

    protected override void OnBind()
    {
        ChooseLocalHero();
        StartAnimation();
        ChangeSkin(HeroEntity.NORMAL_SKIN_NAME);

        var isAlly = !IsOwn && Data.EntityTeam == World.SimulatorService.LocalTeam;
        HeadBar?.Init(
            IsOwn ? BarStyle.Own
                : isAlly ? BarStyle.Ally
                : BarStyle.Hostile,
            showBuff: true
        );
        RefreshBuffIcon(Data.Attribute);
        // The black copy belongs to the local player, so it is not an ally and does reach the
        // second test.
        Puppet?.Color =
            isAlly ? FightConfig.OtherPlayerColor.ToColor()
            : m_ShadowDancer ? Color.Black
            : Color.White;

        GameEntry.Event.Subscribe<FastForwardFinishArgs>(OnFastForwardFinish);
        GameEntry.Event.Subscribe<FightEndEventArgs>(OnFightEnd);
    }

    protected override void OnUnbind()
    {
        GameEntry.Event.Unsubscribe<FastForwardFinishArgs>(OnFastForwardFinish);
        GameEntry.Event.Unsubscribe<FightEndEventArgs>(OnFightEnd);
        LocalHero?.DestroyLocalHero();
        LocalHero = null!;
    }

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        Place(onShow, elapseSeconds);
        UpdateHeadBar();
        UpdateLook();
        UpdateGroundShadow();
        UpdateTrimmings();
        UpdateAnimation(elapseSeconds);
    }

    private void ChooseLocalHero()
    {
        // Only the local player's hero in a multiplayer fight is predicted. For the others this is
        // null, and LocalHero is the simulated entity itself.
        var predictions =
            World.ConstStateService.FightMode == FightMode.Multi && IsOwn ? GameEntry.Fight.GameView : null;
        // A view with id 100007 is the copy if hero 7 has a prediction. Hero 7's own view asks for
        // -99993, finds none and goes on to create the prediction.
        m_ShadowDancer = predictions?.GetLocalHero(Id - ShadowDancerIdOffset) is not null;
        if (predictions is null || m_ShadowDancer)
        {
            LocalHero = Data;
            return;
        }

        // Started before it is assigned, so that LocalHero does not expose a prediction that has
        // yet to start.
        var predicted = new LocalHero(Data);
        predicted.DoStart();
        LocalHero = predicted;
    }

    private void UpdateHeadBar()
    {
        if (HeadBar is not { } bar)
            return;

        // On a vehicle the row is too close for the bars to fit side by side.
        bar.SetPosY(TeamMode == TeamMode.Normal ? 0 : 10 - 20 * (Data.HeroPosId % 2));
        var isAlive = !Data.IsDead && Data.Attribute.CurHp > 0;
        bar.SetVisible(isAlive && !m_ShadowDancer && Level.LevelSpecialMode != LevelSpecialMode.Camel);
        bar.SetBloodBar(Data.Attribute);
        bar.UpdateBuff(Data);
    }

    private void UpdateLook()
    {
        if (Puppet is not { } puppet)
            return;

        puppet.Order = Data.HeroPosId + (m_ShadowDancer ? FirstShadowDancerOrder : FirstOrder);
        puppet.Layer = Data.IsCarried ? SortingLayers.PlayerFront : SortingLayers.Player;
        // The copy gets no time left and so does not flash.
        var left = m_ShadowDancer ? 0f : Data.Attribute.FlashRemainTime;
        // The flash blinks in five half waves. With a duration of 1 it is 0 at the start, 1 with
        // 0.8 left, 0 with 0.6 left, and so on, ending near 1 before it goes out.
        var intensity =
            left > 0 ? (MathF.Cos(left / FightConfig.HeroFlashDuration * FlashHalfWaves * MathF.PI) + 1) / 2 : 0;
        puppet.Flash = FightConfig.HeroFlashColor.ToColor().Faded(intensity);
    }

    private void UpdateTrimmings()
    {
        var state = LocalHero.LocalAnimationState;
        m_Wheel?.Active = state == AnimationStateType.SlidingRope;
        // The slide itself may be predicted, while OnStandCollider is read from the simulation.
        m_SlideDust?.Active =
            state == AnimationStateType.Slide && !World.HeroSystem.IsPvp && !m_ShadowDancer && !Data.OnStandCollider;
    }

    private void OnFastForwardFinish(FastForwardFinishArgs args)
    {
        // The clip is set afresh even if the state equals m_LastAnimation, which UpdateAnimation
        // would pass over. A skill is left alone, because LoopOf has no clip to put in place of
        // those that would be cleared.
        if (Puppet is { } puppet && Data.AnimationState != AnimationStateType.Skill)
        {
            puppet.Clear();
            SetAnimation(puppet);
        }

        StopAllLongSound(includeLoop: false);
    }

    private void OnFightEnd(FightEndEventArgs args) => StopAllSound();
}
