namespace VarenClient;

/// <summary>An entity's view as the fight sees it. Nothing that a view does flows back into the fight.</summary>
public interface IEntityView
{
    void ChangeAnimation(string animationName, bool loop);
    void RefreshBuffIcon(CAttribute cAttribute);
    void PlaySkillAnimation(List<AnimTimeInfo> queue);
    void ChangeSkin(string skinName);
    void HideEntityChild(string childName);
    void ActiveEntityChild(string childName);
    void StopParticleName(string particleName);
    void PlayParticleName(string particleName);
    void StopAnimatorName(string childName);
    void PlayAnimatorName(string childName);
    void PlaySound(int soundId);
    void StopSound(int soundId);
    void StopAllSound();
    void PlayTerrDestroy(ColliderInfo colliderInfo);
    void PlayTerrCreate(ColliderInfo colliderInfo);
    void PlayAnimation(string animName);
    void RideVehicleSkill();
    void RefreshSortingOrder();
}
