namespace VarenClient.EditorSupport;

/// <summary>Marks a node on which a Bezier curve is drawn.</summary>
public sealed class BezierDraw : Behaviour;

/// <summary>Marks a node on which a bullet's movement is tried out.</summary>
public sealed class BulletMoveTest : Behaviour;

/// <summary>Marks a node on which an enemy's movement is tried out.</summary>
public sealed class EnemyMoveTest : Behaviour;

/// <summary>Marks a node on which a sprite shape is drawn.</summary>
public sealed class SpriteShapeDraw : Behaviour;

/// <summary>Marks a node that stands for an extra collider.</summary>
public sealed class ExtraColliderInfo : Behaviour;

/// <summary>Marks the root of a terrain piece.</summary>
public sealed class TerrPrefab : Behaviour;

/// <summary>Marks a node that stands for a marble path.</summary>
public sealed class MarblePathInfoEditor : Behaviour;

/// <summary>Stands for a collider's movement in the authoring tools.</summary>
public sealed class ColliderMoveInfoEditor;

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
