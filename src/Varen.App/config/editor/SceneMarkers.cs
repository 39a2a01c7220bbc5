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
