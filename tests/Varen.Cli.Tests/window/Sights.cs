/*
 * Recognises the sample game's screens by how much of a fixed rectangle has about a known colour,
 * as Frame.Share measures it. Tests wait on the predicates and click the button rectangles. The
 * positions and colours belong to one screen size and one look of the game, so a change to either
 * must be followed here.
 */
using System.Drawing;
using System.Numerics;

namespace VarenClient.Tests;

/// <summary>How the sample game's screens are told apart, in pixels of the virtual screen.</summary>
internal static class Sights
{
    public static readonly Rectangle ConfirmButton = new(270, 268, 100, 22);
    public static readonly Rectangle PlayButton = new(252, 168, 136, 20);
    public static readonly Rectangle FirstLevelCaption = new(52, 150, 120, 22);
    public static readonly Rectangle NextButton = new(356, 300, 26, 10);
    public static readonly Rectangle ResultFigures = new(120, 55, 400, 222);

    private static readonly Rectangle DialogueBox = new(80, 315, 110, 25);
    private static readonly Rectangle GuidePrompt = new(165, 104, 310, 32);
    private static readonly Rectangle SpeedButton = new(553, 10, 28, 20);
    private static readonly Rectangle AutopilotButton = new(508, 10, 32, 20);
    /// <summary>
    /// Air ends at row 200 and Ground begins at row 215. The gap keeps the two apart, and each hero
    /// test also requires the other area to be empty, so a hero seen partly in both counts as
    /// neither.
    /// </summary>
    private static readonly Rectangle Ground = new(0, 215, 220, 65);
    private static readonly Rectangle Air = new(0, 60, 220, 140);

    /// <summary>
    /// Colours run from 0 to 255, and the tolerances below are straight-line distances between such
    /// colours.
    /// </summary>
    private static readonly Vector3 Gold = new(250, 185, 75);
    private static readonly Vector3 Slate = new(42, 50, 80);
    private static readonly Vector3 Green = new(59, 108, 45);
    private static readonly Vector3 MirasHair = new(255, 143, 184);

    /// <summary>A screen's main button is golden.</summary>
    public static bool Offers(this Frame frame, Rectangle button) => frame.Share(button, Gold, 45) > 0.5f;

    public static bool ShowsStory(this Frame frame) => frame.HasPlate(DialogueBox);

    /// <summary>
    /// The story is ruled out because the speed button's plate alone does not show that the
    /// dialogue is over.
    /// </summary>
    public static bool ShowsHud(this Frame frame) => frame.HasPlate(SpeedButton) && !frame.ShowsStory();

    public static bool ShowsGuide(this Frame frame) => frame.ShowsHud() && frame.HasPlate(GuidePrompt);

    public static bool ShowsAutopilot(this Frame frame) => frame.Share(AutopilotButton, Green, 45) > 0.5f;

    public static bool ShowsResult(this Frame frame) => frame.HasPlate(ResultFigures) && frame.Offers(NextButton);

    public static bool ShowsHeroOnTheGround(this Frame frame) => frame.HasMira(Ground) && !frame.HasMira(Air);

    public static bool ShowsHeroInTheAir(this Frame frame) => frame.HasMira(Air) && !frame.HasMira(Ground);

    private static bool HasPlate(this Frame frame, Rectangle area) => frame.Share(area, Slate, 45) > 0.5f;

    /// <summary>
    /// Turns the share back into a count of pixels, so that both areas ask for the same amount of
    /// hair: more than 60 pixels, about 0.4% of Ground but only 0.2% of Air. The narrow tolerance
    /// of 6 keeps similar colours of the scenery out.
    /// </summary>
    private static bool HasMira(this Frame frame, Rectangle area) =>
        frame.Share(area, MirasHair, 6) * area.Width * area.Height > 60;
}
