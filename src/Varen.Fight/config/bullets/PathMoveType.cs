namespace VarenClient;

/// <summary>How a bullet moves along a path.</summary>
public enum PathMoveType
{
    BySpeed = 0,
    ByTarget = 1, // along a Bezier curve
    Track = 2, // homing
    WithLand = 3, // at rest on the scrolling ground
    TweenSpeed = 4,
    CircularMotion = 5,
    ByDeg = 6, // the way it faces
    Keep = 7, // as in the last tick of the path before
}
