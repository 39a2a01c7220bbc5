namespace VarenClient;

/// <summary>How a prop is taken.</summary>
public enum PropGetType
{
    Bounding = 0, // by touch
    Pos = 1, // on reaching GetPosX
    OnStart = 2,
}
