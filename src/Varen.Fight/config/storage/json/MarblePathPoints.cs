using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using VarenClient.Curve;

namespace VarenClient;

/// <summary>Lets designers give a marble path as "Points", which are measured on loading, instead of as a measured curve.</summary>
internal static class MarblePathPoints
{
    private const string PointsName = "Points";

    /// <summary>The fields that a path is read by: "Points" in front of its own, and a curve that they fill.</summary>
    public static IEnumerable<StoredField> Fields(IEnumerable<StoredField> fields) =>
        [
            new(
                PointsName,
                typeof(List<LVector2>),
                CornersOf,
                (path, corners) => SetCurve(path, Measure((List<LVector2>?)corners ?? []))
            ),
            .. fields.Select(field =>
                field.Name == nameof(MarblePathInfo.LCurveMath)
                    ? field with
                    {
                        Set = (path, curve) =>
                            SetCurve(path, (LCurveMath?)curve ?? throw new JsonException("must not be null")),
                    }
                    : field
            ),
        ];

    /// <summary>Writes the points in place of a curve that they measure to.</summary>
    public static void AddTo(JsonTypeInfo type)
    {
        if (type.Type != typeof(MarblePathInfo))
            return;

        var measured = type.Properties.Single(property => property.Name == nameof(MarblePathInfo.LCurveMath));
        measured.ShouldSerialize = (path, _) => !FollowsFromCorners(CurveOf(path));

        var points = type.CreateJsonPropertyInfo(typeof(List<LVector2>), PointsName);
        points.Get = CornersOf;
        points.ShouldSerialize = (path, _) =>
            CurveOf(path).LSectionInfos.Count > 0 && FollowsFromCorners(CurveOf(path));
        type.Properties.Insert(0, points);
    }

    private static LCurveMath CurveOf(object path) => ((MarblePathInfo)path).LCurveMath;

    private static List<LVector2> CornersOf(object path) => Corners(CurveOf(path));

    private static void SetCurve(object path, LCurveMath curve)
    {
        if (CurveOf(path).LSectionInfos is not [])
            throw new JsonException("a path has either Points or an LCurveMath, not both");

        ((MarblePathInfo)path).LCurveMath = curve;
    }

    private static LCurveMath Measure(List<LVector2> corners) =>
        corners.Count >= 2
            ? LCurveMath.FromPoints(corners)
            : throw new JsonException("a path needs at least two points");

    /// <summary>Each section starts on the point where the one before it ends.</summary>
    private static List<LVector2> Corners(LCurveMath curve) =>
        [
            .. curve
                .LSectionInfos.SelectMany((section, index) => section.LSectionPoints.Skip(index == 0 ? 0 : 1))
                .Select(point => point.Position),
        ];

    private static bool FollowsFromCorners(LCurveMath curve) =>
        ConfigJsonOptions.AreAlike(curve, LCurveMath.FromPoints(Corners(curve)));
}
