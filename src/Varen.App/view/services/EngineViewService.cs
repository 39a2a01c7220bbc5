/*
 * Carries what the simulation wants shown to the entity component and the game view.
 * RequestAddView only gathers entities, and ApplyAddView then asks for their views in one go,
 * while RemoveView acts at once and also withdraws a pending request. Camera, blur and number
 * calls go to the current GameView and do nothing while there is none. DoDestroy ends the
 * subscription made in DoAwake and sets the flag that the story callbacks read.
 */
namespace VarenClient;

/// <summary>The fight's outlet to the presentation: entity views, the game view, stories and events.</summary>
public sealed partial class EngineViewService : BaseService, IViewService
{
    private readonly List<BaseEntity> m_NeedCheckList = [];
    private readonly HashSet<string> m_ReportedFailures = [];
    private bool m_IsDestroyed;

    private static GameView? GameView => GameEntry.Fight.GameView;

    public override void DoAwake(IServiceContainer services) =>
        GameEntry.Event.Subscribe<EntityShowFailedEvent>(OnShowFailed);

    public override void DoDestroy()
    {
        m_IsDestroyed = true;
        GameEntry.Event.Unsubscribe<EntityShowFailedEvent>(OnShowFailed);
    }

    public void RequestAddView(BaseEntity entity)
    {
        // An entity requested twice before the list is applied is kept once, in the place of its
        // first request.
        if (!m_NeedCheckList.Contains(entity))
            m_NeedCheckList.Add(entity);
    }

    public void ApplyAddView()
    {
        foreach (var entity in m_NeedCheckList)
        {
            // Ids whose view is shown or still loading are passed over, so a repeated request does
            // not show an entity twice.
            if (!GameEntry.Entity.IsShownOrLoading(entity.EntityId))
                GameEntry.Entity.ShowEntity(entity.EntityId, entity.EntityType, entity.PrefabName, entity);
        }

        m_NeedCheckList.Clear();
    }

    public void RemoveView(BaseEntity entity)
    {
        GameEntry.Entity.HideEntity(entity.EntityId);
        // Without this, an entity requested and removed before the next ApplyAddView would still
        // get a view.
        m_NeedCheckList.Remove(entity);
    }

    public void ScaleCamera(LFloat scaleTarget, int scaleTime) => GameView?.ScaleCamera(scaleTarget, scaleTime);

    public void ShakeCamera(string shakeName) => GameView?.ShakeCamera(shakeName);

    public void MoveCamera(LVector2 moveTarget, int moveTime) => GameView?.MoveCamera(moveTarget, moveTime);

    public void SetCameraBoundary(float top, float bottom, int time) => GameView?.SetCameraBoundary(top, bottom, time);

    public void RadialBlur(LFloat intensity, int time, LVector2 center) =>
        GameView?.RadialBlur(intensity, time, center);

    public void MotionBlur(LFloat intensity, int time) => GameView?.MotionBlur(intensity, time);

    public void ShowEmitNumber(EmitNumberStyle style, int value, bool right, LVector2 pos)
    {
        if (!SimulatorService.IsFastForwarding)
            GameView?.ShowEmitNumber(style, value, right, pos);
    }

    public void ProcessFastForwardFinish() => GameView?.ProcessFastForwardFinish();

    public void UpdateLocalHero(LFloat deltaTime) => GameView?.UpdateLocalHero(deltaTime);

    public void AddLocalInput(OperateType operateType)
    {
        // Outside a Multi fight the input stops here and does not reach the predicted heroes.
        if (ConstStateService.FightMode == FightMode.Multi)
            GameView?.AddLocalInput(operateType);
    }

    /// <summary>Only an authoring tool has something to refresh.</summary>
    public void RefreshEditor() { }

    // Once each, as a missing bullet would otherwise fill the log. The preload reports its own failures.
    private void OnShowFailed(EntityShowFailedEvent failure)
    {
        // Add returns false for a message already seen, so ten failures with the same message log
        // one line. A negative entity id marks a failure that is not logged here.
        if (m_ReportedFailures.Add(failure.ErrorMessage) && failure.EntityId >= 0)
            Log.Error(failure.ErrorMessage);
    }
}
