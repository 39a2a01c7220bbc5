/*
 * Maps a hero's bullet prefabs and sound ids to those of one suit. Find builds both tables once
 * from the hero's configuration, and the two Replace methods then look values up in them.
 */
namespace VarenClient;

/// <summary>The bullet pictures and sounds that a suit puts in place of its hero's own.</summary>
internal sealed class HeroSuit
{
    private readonly Dictionary<string, string> m_BulletPrefabReplaceDic = [];
    private readonly Dictionary<int, int> m_BulletSoundReplaceDic = [];

    /// <returns>Null when the suit replaces nothing.</returns>
    public static HeroSuit? Find(HeroInfo hero, int suitId)
    {
        // An entry with empty lists still yields a suit, one that hands back every value
        // unchanged.
        if (hero.SuitReplaceInfoList.Find(entry => entry.SuitId == suitId) is not { } entry)
            return null;

        var suit = new HeroSuit();
        foreach (var prefab in entry.BulletPrefabReplaceInfoList)
            AddOnce(suit.m_BulletPrefabReplaceDic, prefab.OriginPrefab, prefab.NewPrefab);
        foreach (var sound in entry.BulletSoundReplaceInfoList)
            AddOnce(suit.m_BulletSoundReplaceDic, sound.OriginSoundId, sound.NewSoundId);
        return suit;

        void AddOnce<T>(Dictionary<T, T> replacements, T origin, T replacement)
            where T : notnull
        {
            // A second replacement for the same origin stops the set-up, since either choice would
            // silently drop the other.
            if (!replacements.TryAdd(origin, replacement))
                throw new FightException(
                    $"hero {hero.HeroId}, SuitReplaceInfoList: suit {suitId} replaces {origin} twice"
                );
        }
    }

    /// <summary>
    /// A prefab without a replacement comes back as it was, so callers need no check.
    /// </summary>
    public string ReplacePrefab(string prefab) => m_BulletPrefabReplaceDic.GetValueOrDefault(prefab, prefab);

    public int ReplaceSound(int soundId) => m_BulletSoundReplaceDic.GetValueOrDefault(soundId, soundId);
}
