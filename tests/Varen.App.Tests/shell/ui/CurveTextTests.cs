/*
 * Checks that CurveText bends a label's vertices onto a circle whenever the text changes, and that
 * they stay finite when the circle is too small.
 */
namespace VarenClient.Tests;

public sealed class CurveTextTests
{
    private static readonly TextStyle Style = new() { Size = 20, Shadow = new Vector2(3, 4) };

    [Fact]
    public void A_new_text_is_bent_again_with_its_shadow_until_the_curve_is_released()
    {
        var label = new Label("", Style) { Size = new Vector2(200) };
        var curve = new CurveText(label, 2);
        label.Text = "一二三";

        // The middle character stands upright on the lowest point, and its neighbours lean in beside it.
        var mesh = label.Vertices;
        // Each character has four vertices. Three characters of 20 are centred in 200, so the
        // middle one spans 90 to 110. Vertex 20 is the third character's first corner in the
        // shadow, after 12 vertices of text.
        Near(new Vector2(90, -200), mesh[4]);
        Near(new Vector2(110, -180), mesh[6]);
        Near(new Vector2(110.1f, -199.99f), mesh[8]);
        Near(mesh[8] + new Vector2(3, -4), mesh[20]);

        curve.Release();
        label.Text = "一";
        // Unbent text starts at the left edge again.
        Assert.Equal(0, label.Vertices[0].X);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("一 二\n", 4)]
    public void A_circle_too_small_for_its_text_gives_no_NaN(string text, float height)
    {
        var label = new Label(text, Style) { Size = new Vector2(200, height) };
        _ = new CurveText(label, 2);

        Assert.All(label.Vertices, vertex => Assert.True(float.IsFinite(vertex.Length())));
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.Equal(0, Vector2.Distance(expected, actual), 0.02f);
}
