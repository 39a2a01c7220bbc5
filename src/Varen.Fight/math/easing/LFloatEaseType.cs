namespace VarenClient.FixedPoint;

/// <summary>The easing curves that records can choose. The numbers are stored.</summary>
public enum LFloatEaseType
{
    Linear = 0,
    SineIn = 1,
    SineOut = 2,
    SineInOut = 3,
    QuadIn = 4,
    QuadOut = 5,
    QuadInOut = 6,
    CubicIn = 7,
    CubicOut = 8,
    CubicInOut = 9,
    QuartIn = 10,
    QuartOut = 11,
    QuartInOut = 12,
    QuintIn = 13,
    QuintOut = 14,
    QuintInOut = 15,
    CircIn = 16,
    CircOut = 17,
    CircInOut = 18,
}
