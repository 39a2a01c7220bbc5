namespace VarenClient;

/// <summary>Whether something falls and stands on floors, or flies.</summary>
public enum MoveMode
{
    Land = 0,
    Air = 1,
}
