/*
 * Checks how ScaleHandle zooms and moves a panel of 400 by 200, by wheel and drag through the
 * app's input and by pinch through direct calls. The panel may move by half of what the zoom adds
 * to its size.
 */
namespace VarenClient.Tests;

public sealed class ScaleHandleTests : IDisposable
{
    private static readonly Vector2 Rest = new(10, 20);

    private readonly TestApp m_App = new TestApp().Start();
    private readonly ScaleHandle m_Handle = new();
    private readonly Widget m_Map;

    public ScaleHandleTests()
    {
        GameEntry.Engine.ScreenSize = new Vector2(1920, 1080);
        m_Map = GameEntry.Ui.Root.Add(
            new Widget
            {
                Anchor = Spot.Centre,
                Position = Rest,
                Size = new(400, 200),
            }
        );
        m_Handle.InitScale(m_Map);
        m_Handle.RePos(m_Map);
        m_App.Step();
    }

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void The_wheel_zooms_within_limits_and_a_drag_goes_as_far_as_the_zoom_allows()
    {
        var input = GameEntry.Engine.Input;
        // At scale 1 there is no room to move, so any wish ends at rest.
        Assert.Equal(Rest, m_Handle.PosLimit(m_Map, new Vector2(999)));
        m_Handle.ScaleLimit(1.45f);
        input.Pointer = new Vector2(960, 540);
        input.TurnWheel(1);
        input.Press(Key.MouseLeft);
        m_App.Step();
        input.Pointer += new Vector2(30, -500);
        m_App.Step(3);
        // At 1.5 the panel is 600 by 300, which leaves 100 sideways and 50 up or down. The drag of
        // 30 fits, and the 500 is cut to 50.
        Assert.Equal((new Vector2(1.5f), Rest + new Vector2(30, -50)), (m_Map.Scale, m_Map.Position));

        m_Handle.ReScale(m_Map);
        Assert.Equal((Vector2.One, Rest), (m_Map.Scale, m_Map.Position));
    }

    [Fact]
    public void A_pinch_zooms_and_closing_it_pulls_the_panel_back()
    {
        // Fingers that start at no distance must not upset the next pinch, where 150 / 100 gives
        // 1.5.
        m_Handle.TouchStart(Fingers(0));
        m_Handle.TouchMove(Fingers(0));
        m_Handle.TouchStart(Fingers(100));
        m_Handle.TouchMove(Fingers(150));
        Assert.Equal((1.5f, Rest), (m_Map.Scale.X, m_Map.Position));

        m_Map.Position += new Vector2(100, 0);
        m_Handle.TouchMove(Fingers(125));
        // At 1.25 the room sideways is 400 × 0.25 / 2 = 50, so the offset of 100 is pulled back.
        Assert.Equal((1.25f, Rest + new Vector2(50, 0)), (m_Map.Scale.X, m_Map.Position));
    }

    private static PointerEvent Fingers(float apart) => new() { OtherTouches = [new Vector2(apart, 0)] };
}
