/*
 * Names the layers and fixes their order: a later entry of BackToFront is drawn over an earlier
 * one, so Prop covers Player but not PlayerFront.
 */
namespace VarenClient;

/// <summary>The layers on which a fight is drawn.</summary>
public static class SortingLayers
{
    public const string Player = "Player";
    public const string PlayerFront = "PlayerFront";
    public const string Prop = "Prop";

    public static IReadOnlyList<string> BackToFront { get; } =
    [
        "Background",
        "Terrain",
        Renderer.DefaultLayer,
        "Enemy",
        Player,
        Prop,
        "Bullet",
        PlayerFront,
        "Effect",
        "Foreground",
    ];
}
