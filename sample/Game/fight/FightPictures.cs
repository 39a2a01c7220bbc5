namespace VarenClient.Game;

/// <summary>
/// The pictures that a fight shows: its heroes' portraits, the loot that it can drop and the portraits of its fight
/// shows in the HUD and the chatter, and the icons of the buffs that its skills give in the buff lists. Held from its
/// start to its end, and sent to the card at once, behind the loading screen: decoding one in the middle of the fight
/// would hold up its frame, a portrait for several milliseconds.
/// </summary>
internal sealed class FightPictures : IDisposable
{
    private readonly HashSet<string> m_Asked = [];
    private readonly List<AssetRequest> m_Requests = [];
    private readonly List<Texture> m_Held = [];
    private int m_Awaited;
    private Action? m_WhenHeld;

    /// <summary>Asks for those that it has not asked for yet, as a fight that is still loading may name more later.</summary>
    public void Hold(GameLogic fight)
    {
        foreach (var url in UrlsOf(fight))
        {
            if (m_Asked.Add(url))
                Request(url);
        }
    }

    /// <summary>Calls back once every picture asked for is held or has failed: at once, when none is awaited.</summary>
    public void WhenHeld(Action then)
    {
        if (m_Awaited == 0)
            then();
        else
            m_WhenHeld = then;
    }

    public void Dispose()
    {
        m_WhenHeld = null;
        m_Requests.ForEach(request => request.Cancel());
        m_Held.ForEach(GameEntry.Resource.Unload);
        m_Held.Clear();
    }

    private void Request(string url)
    {
        m_Awaited++;
        m_Requests.Add(
            GameEntry.Resource.Load<Texture>(
                url,
                picture =>
                {
                    m_Held.Add(picture);
                    GameEntry.Engine.Renderer.Upload(picture);
                    Arrived();
                },
                // The widget that shows it says so, and shows nothing in its place.
                _ => Arrived()
            )
        );
    }

    private void Arrived()
    {
        if (--m_Awaited > 0 || m_WhenHeld is not { } then)
            return;
        m_WhenHeld = null;
        then();
    }

    private static IEnumerable<string> UrlsOf(GameLogic fight)
    {
        var heroes = fight.GameStateService.HeroSet.Select(hero => Styles.PortraitUrl(hero.HeroId));
        var dealt = fight.ConstStateService.ConstData.LootData;
        var loot = (dealt?.LootProps ?? [])
            .Concat(dealt?.CertainLootProps ?? [])
            .Select(each => each.LootProp)
            .Concat(dealt?.PassProps ?? [])
            .Select(item => Styles.ItemUrl(item.Id));
        var records = fight.GameStateService.GetAllInfoList();
        var shows = records
            .OfType<FightShowInfo>()
            .SelectMany(show => show.ContentList)
            .Select(line => GameEntry.GameConfig.GetInfo<DrawingInfo>(line.DrawingInfoId)?.DrawingName ?? "")
            .Where(name => name.Length > 0)
            .Select(name => AssetUtility.GetImage(Styles.DrawingFolder, name));
        var buffs = records
            .OfType<SkillInfo>()
            .SelectMany(skill => skill.SkillPartInfoList)
            .Where(part => part.BuffIcon.Length > 0)
            .Select(part => AssetUtility.GetImage(BuffList.Folder, part.BuffIcon));
        return heroes.Concat(loot).Concat(shows).Concat(buffs);
    }
}
