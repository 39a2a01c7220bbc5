namespace VarenClient;

/// <summary>Where a hero's view reads height and animation: the hero itself, or its prediction in lockstep.</summary>
public interface ILocalHero
{
    AnimationStateType LocalAnimationState { get; }
    CMover LocalMover { get; }
    CTransform2D LocalTransform { get; }
    bool LocalAnimationIsAttack { get; }

    void DestroyLocalHero();
}
