namespace VarenClient;

/// <summary>One move of a moving collider.</summary>
public sealed class ColliderMoveInfo
{
    public LVector2 MoveRange; // the offset it moves by
    public LFloat MoveDuration; // seconds
    public LFloatEaseType MoveEaseType;
    public bool MoveRepeat;
    public string MoveGameObject = ""; // the child of the view that moves along
    public int MoveSoundId;
    public int MoveBackSoundId;
}
