/*
 * Maps each name that a template may use to the Behaviour class registered for it. Templates refer
 * to the name, not the class, so changing a string here breaks the templates that contain it.
 */
namespace VarenClient.EditorSupport;

/// <summary>Lets authored templates name the markers and the frame-capture tool.</summary>
internal static class EditorKinds
{
    public static void AddTo(Kinds<Behaviour> kinds)
    {
        kinds.Register<BezierDraw>("bezierDraw");
        kinds.Register<BulletMoveTest>("bulletMoveTest");
        kinds.Register<EnemyMoveTest>("enemyMoveTest");
        kinds.Register<SpriteShapeDraw>("spriteShapeDraw");
        kinds.Register<ExtraColliderInfo>("extraColliderInfo");
        kinds.Register<TerrPrefab>("terrPrefab");
        kinds.Register<MarblePathInfoEditor>("marblePathInfoEditor");
        kinds.Register<FrameCaptureRecorder>("frameCapture");
    }
}
