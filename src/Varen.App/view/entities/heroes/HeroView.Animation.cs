/*
 * Turns a hero's animation state into clips on its rig. UpdateAnimation compares the state and
 * attack flag with those of the last update and calls SetAnimation on a change, which takes a loop
 * from LoopOf and perhaps a lead-in from LeadInOf. Skill clips arrive separately through
 * PlaySkillAnimation. m_NeedRollTime links one change to a later one, and StartAnimation resets it
 * together with the last state.
 */
namespace VarenClient;

public sealed partial class HeroView
{
    /// <summary>
    /// Used in three ways: as the loop of a second jump, as the roll before running, and in
    /// LeadInOf to tell that a fall begins out of either.
    /// </summary>
    private const string Roll = "jump_up2";

    /// <summary>
    /// Each running clip here gets a fade to and from its slide and a longer one out of the fall,
    /// so a new gait needs a row to blend in the same way.
    /// </summary>
    private static readonly (string Running, string Sliding)[] Gaits =
    [
        ("run", "slide"),
        ("run_fast", "slide"),
        ("stand", "slide"),
        ("attack", "slide_attack"),
        ("attack_fast", "slide_attack"),
        ("stand_attack", "slide_attack"),
    ];

    private (AnimationStateType State, bool IsAttack) m_LastAnimation;

    /// <summary>Seconds for which the hero rolls before it runs again, after a rush or a rope.</summary>
    private float m_NeedRollTime;

    public override void PlaySkillAnimation(List<AnimTimeInfo> queue)
    {
        var hasBegun = false;
        // The first clip that the rig can play starts, and the rest queue behind it; clips that
        // fail before that are skipped. Times are in milliseconds: 1500 plays for 1.5 seconds.
        foreach (var each in queue)
        {
            var seconds = each.AnimTime / 1000f;
            if (hasBegun)
                Puppet?.Queue(each.AnimName, loop: true, seconds: seconds);
            else
                hasBegun = Puppet?.Play(each.AnimName, loop: true, seconds) ?? false;
        }
    }

    private static void SetFades(Puppet puppet)
    {
        puppet.DefaultFade = 0.05f;
        foreach (var (running, sliding) in Gaits)
        {
            BothWays(running, sliding, 0.1f);
            puppet.SetFade("fall", running, 0.3f);
        }

        BothWays("run", "run_to_standby", 2);

        // A fade is set for one direction at a time, hence the two calls.
        void BothWays(string one, string other, float seconds)
        {
            puppet.SetFade(one, other, seconds);
            puppet.SetFade(other, one, seconds);
        }
    }

    private void StartAnimation()
    {
        (m_LastAnimation, m_NeedRollTime) = ((AnimationStateType.Run, false), 0);
        Puppet?.Loop("run");
    }

    private void UpdateAnimation(float elapseSeconds)
    {
        if (Puppet is not { } puppet)
            return;

        var current = (LocalHero.LocalAnimationState, LocalHero.LocalAnimationIsAttack);
        // The attack flag is compared too, so starting or ending an attack swaps the clip even
        // when the state stays the same.
        if (current != m_LastAnimation)
            SetAnimation(puppet);
        m_LastAnimation = current;
        // Comes after the change, so that a new clip already moves in this update.
        puppet.Advance(elapseSeconds);
    }

    private void SetAnimation(Puppet puppet)
    {
        var state = LocalHero.LocalAnimationState;
        // A state without a loop leaves the rig alone and keeps m_NeedRollTime, so a roll owed
        // from a rush outlasts a skill.
        if (LoopOf(state) is not { } loop)
            return;

        var isRunning = state is AnimationStateType.Standby or AnimationStateType.Run or AnimationStateType.RunFast;
        // After a rush, running first rolls for the time stored below and then loops. A rig
        // without the roll clip goes on to the plain loop.
        if (isRunning && m_NeedRollTime > 0 && puppet.Play(Roll, loop: true))
            puppet.Queue(loop, loop: true, delay: m_NeedRollTime);
        else
            puppet.Lead(LeadInOf(state, puppet.Clip), loop);

        // Must follow the use above, because running sets the time to 0. Other states keep it:
        // after a rush, then a jump, then a run, the hero still rolls.
        m_NeedRollTime = state switch
        {
            AnimationStateType.Rush => FightConfig.RushRollTime,
            AnimationStateType.SlidingRope => FightConfig.SlidingRopeRollTime,
            _ => isRunning ? 0 : m_NeedRollTime,
        };
    }

    /// <summary>
    /// A fall gets a lead-in only out of a jump or a roll, judged by the clip that is playing; one
    /// that begins out of a run goes straight to its loop.
    /// </summary>
    private string? LeadInOf(AnimationStateType state, string? playing) =>
        (state, playing) switch
        {
            (AnimationStateType.JumpUp, _) => Pick("jump_up_pre1", "jump_up_pre1_attack"),
            (AnimationStateType.SecondJump, _) => "jump_up_pre2",
            (AnimationStateType.Fall, "jump_up" or "jump_up_attack") => Pick(
                "jump_up_to_fall",
                "jump_up_to_fall_attack"
            ),
            (AnimationStateType.Fall, Roll) => Pick("jump_up2_to_fall", "jump_up2_to_fall_attack"),
            _ => null,
        };

    /// <summary>None during a skill, whose clips come through <see cref="PlaySkillAnimation"/>.</summary>
    private string? LoopOf(AnimationStateType state) =>
        state switch
        {
            AnimationStateType.Standby => "run_to_standby",
            AnimationStateType.Run => Pick("run", "attack"),
            AnimationStateType.RunFast => Pick("run_fast", "attack_fast"),
            AnimationStateType.Rush => "rush",
            AnimationStateType.JumpUp => Pick("jump_up", "jump_up_attack"),
            AnimationStateType.SecondJump => Roll,
            AnimationStateType.Fall => Pick("fall", "fall_attack"),
            AnimationStateType.JumpDown => "jump_down",
            AnimationStateType.Slide => Pick("slide", "slide_attack"),
            AnimationStateType.Custom => Data.CustomAnimName,
            AnimationStateType.AerialVehicle => Pick("av_run", "av_attack"),
            AnimationStateType.Glide => "glide",
            AnimationStateType.Stand => Pick("stand", "stand_attack"),
            AnimationStateType.RideVehicle => Pick("ride", "ride_attack"),
            AnimationStateType.SlidingRope => Pick("sliding_rope", "sliding_rope_attack"),
            AnimationStateType.Swim => Pick("swim_fast", "swim_fast_attack"),
            AnimationStateType.SwimUp => "swim_up",
            AnimationStateType.SwimDown => "swim_down",
            _ => null,
        };

    private string Pick(string calm, string attacking) => LocalHero.LocalAnimationIsAttack ? attacking : calm;
}
