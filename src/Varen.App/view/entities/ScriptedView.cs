/*
 * Turns names from records into calls on the view's rig and node tree. Clips go to the puppet,
 * while child names are resolved through Child on each call, so nothing found here is remembered
 * between calls.
 */
namespace VarenClient;

/// <summary>A view whose records pick its clips and switch its children by name. A name that it lacks is ignored.</summary>
public abstract class ScriptedView<TEntity> : EntityLogicView<TEntity>
    where TEntity : BaseEntity
{
    protected override float FixRatio => 0.2f;

    public override void ChangeAnimation(string animationName, bool loop) => Puppet?.Play(animationName, loop);

    public override void HideEntityChild(string childName) => Child(childName)?.Active = false;

    public override void ActiveEntityChild(string childName) => Child(childName)?.Active = true;

    public override void StopParticleName(string particleName) =>
        Child(particleName)?.ForEach<Emitter>(static emitter => emitter.Stop());

    public override void PlayParticleName(string particleName) =>
        Child(particleName)?.ForEach<Emitter>(static emitter => emitter.Play());

    public override void StopAnimatorName(string childName) => Child(childName)?.Get<Animator>()?.Enabled = false;

    public override void PlayAnimatorName(string childName) => Child(childName)?.Get<Animator>()?.Enabled = true;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // Read after the base has run, because the view may still not be shown by then; its
        // particles are then left as they are.
        if (IsShown)
            ResetParticle();
    }
}
