/*
 * Draws single frames of an airship flight as SVG text, each computed from the time alone, so
 * frames can be made in any order. The two public methods choose how far the scene has travelled,
 * where the ship hangs and whether there is land. Frame then stacks sky, clouds, waves, land and
 * ship, using Swell for the waves and At to place each piece.
 */
namespace VarenClient.Media;

/// <summary>An airship over the sea, in the style of the sample's drawings. Time runs from 0 to 1.</summary>
internal static class SeaFlight
{
    private const int Width = 960;
    /// <summary>
    /// The space at the end keeps the last quote apart from the raw string's closing quotes.
    /// </summary>
    private const string Ink = """stroke="#2b2140" stroke-width="4" """;

    private const string Clouds = """
        <g fill="#fff" opacity="0.9">
          <path d="M60 150a26 26 0 0 1 14-48a40 40 0 0 1 74-16a32 32 0 0 1 50 22a21 21 0 0 1 2 42z"/>
          <path d="M420 90a18 18 0 0 1 10-33a28 28 0 0 1 52-10a24 24 0 0 1 34 43z"/>
          <path d="M660 240a22 22 0 0 1 12-42a36 36 0 0 1 66-12a30 30 0 0 1 44 54z"/>
        </g>
        """;

    private const string Cove = $"""
        <g {Ink}>
          <path d="M190 440l24-170l50-36l90 10l70 60l40 136z" fill="#aebbd3"/>
          <path d="M206 278q14-56 70-56q100-6 150 80q-40 8-60-18q-30 20-60 0q-50 20-100-6z" fill="#6cc551"/>
          <path d="M270 440v-60a44 50 0 0 1 88 0v60z" fill="#453a63"/>
          <path d="M286 228l10-110h36l10 116z" fill="#fff4dc"/>
          <path d="M293 152h42l3 34h-48z M288 92l26-26l26 26z" fill="#f0524f"/>
          <path d="M298 92h32v26h-32z" fill="#ffd047"/>
          <path d="M-20 470q70-66 240-50q200 0 280 50z" fill="#fff0a0"/>
          <path d="M110 426q14-60-6-112l14-2q26 54 12 114z" fill="#b57a48"/>
          <path d="M110 314q-44-8-70 26q0-52 56-44q-18-24-44-26q46-18 62 22q24-36 64-18q-30 6-46 26q50 0 54 46q-32-36-76-32z" fill="#6cc551"/>
        </g>
        """;

    /// <summary>
    /// Drawn around the balloon's centre at 0,0, so moving the group places that centre. Propeller
    /// uses the same coordinates.
    /// </summary>
    private const string Airship = $"""
        <g {Ink}>
          <path d="M-44 30l6 52M44 30l-6 52" fill="none"/>
          <path d="M-76-16l-52-36l10 52l-10 52l52-36z" fill="#ffd047"/>
          <ellipse rx="104" ry="52" fill="#f0524f"/>
          <ellipse rx="104" ry="20" fill="#fff4dc"/>
          <path d="M-62-32q40-16 80-10" fill="none" stroke="#ff8f7d" stroke-width="6"/>
          <g stroke-width="2.5">
            <circle cx="-27" cy="75" r="8" fill="#ff8fb8"/><circle cx="-13" cy="73" r="8" fill="#3fcfc0"/>
            <circle cy="75" r="8" fill="#6cc551"/><circle cx="13" cy="73" r="8" fill="#ff9440"/>
            <circle cx="27" cy="74" r="8" fill="#4f9cf0"/>
          </g>
          <path d="M-58 80h128q-14 36-50 36h-56q-20-8-22-36z" fill="#b57a48"/>
          <path d="M-48 96h100" stroke="#7c4d36" stroke-width="3"/>
        </g>
        """;

    /// <summary>The ship slows as the cove comes into sight.</summary>
    public static string ToTheCove(float time)
    {
        // A quarter of a sine wave: fast at first, with the speed falling to zero at 1. Halfway
        // through, 0.71 of the way is done, with the ship at about 333 and the cove at about 741.
        var travelled = MathF.Sin(time * MathF.PI / 2);
        return Frame(time, travelled, shipX: 170 + 230 * travelled, At(1300 - 790 * travelled, 0, Cove));
    }

    /// <summary>Its end meets its start.</summary>
    public static string OverOpenWater(float time) => Frame(time, time, shipX: Width / 2, land: "");

    /// <summary>
    /// Later pieces cover earlier ones, so the two nearer swells hide the foot of the land. For a
    /// seamless loop, everything must be back in place when time and travelled reach 1: the clouds
    /// have a second copy one width to the right, and the swells, the bobbing and the propeller all
    /// run through whole cycles.
    /// </summary>
    private static string Frame(float time, float travelled, float shipX, string land) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="540" stroke-linejoin="round" stroke-linecap="round">
              <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#6fb8f7"/><stop offset="0.7" stop-color="#e3f5ff"/></linearGradient>
              <rect width="{Width}" height="540" fill="url(#sky)"/>
              <circle cx="620" cy="110" r="66" fill="#fff4dc" opacity="0.4"/><circle cx="620" cy="110" r="46" fill="#fff0a0"/>
              {At(-Width * travelled, 0, Clouds + At(Width, 0, Clouds))}
              {Swell(370, 80, 4 * travelled, "#a5f0e0")}
              {Swell(405, 120, 5 * travelled, "#6fdfd0")}
              {land}
              {Swell(455, 160, 6 * travelled, "#3fcfc0")}
              {Swell(505, 240, 6 * travelled, "#238f9c")}
              {At(shipX, 200 + 12 * MathF.Sin(2 * MathF.Tau * time), Airship + Propeller(time))}
            </svg>
            """;

    private static string Propeller(float time) =>
        $"""<ellipse cx="-66" cy="94" rx="5" ry="{4 + 20 * MathF.Abs(MathF.Sin(11 * MathF.Tau * time))}" fill="#e6edf7" {Ink}/>""";

    private static string Swell(int y, int length, float lengthsPassed, string colour)
    {
        // One dip per wave length, with enough to cover the width while the row slides left. For
        // length 80 that is 14 dips or 1120 units; with one dip fewer, the row could end almost 4
        // units short of the right edge.
        var crests = string.Concat(Enumerable.Repeat($"q{length / 2} {length / 6} {length} 0", Width / length + 2));
        var outline = $"""<path d="M0 0{crests}V200H0z" fill="{colour}" stroke="#fff" stroke-width="3"/>""";
        // Only the fraction of a length matters, as the row repeats: 1.2 lengths of 80 shift it by
        // 16, to x = -20. The extra 4 keeps the outline's left side out of view.
        return At(-4 - lengthsPassed % 1 * length, y, outline);
    }

    private static string At(float x, float y, string drawing) =>
        $"""<g transform="translate({x} {y})">{drawing}</g>""";
}
