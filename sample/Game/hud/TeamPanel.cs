/*
 * Grows a row of portrait cards as fighters join. Refresh runs on every update, and once from the
 * HUD's Prepare, and m_Shown makes repeating it harmless: only a fighter new to that set gets a
 * card. Cards are not taken out again. Once made, a card follows its fighter by its own Updating
 * handler, without Refresh.
 */
namespace VarenClient.Game;

/// <summary>A team's portraits with their hit points. A fighter gets one on joining, and keeps it when fallen.</summary>
internal sealed class TeamPanel : Stack
{
    private const float Side = 62;
    private const float LowShare = 0.3f;

    private readonly FightSession m_Fight;
    private readonly EntityTeam m_Team;
    private readonly HashSet<BaseEntity> m_Shown = [];

    public TeamPanel(FightSession fight, EntityTeam team) =>
        (m_Fight, m_Team, Horizontal, Gap, Touchable) = (fight, team, true, 8, false);

    protected override void OnUpdate(float seconds) => Refresh();

    /// <summary>Gives each fighter who has joined the team a portrait.</summary>
    public void Refresh()
    {
        var store = m_Fight.Logic.GameStateService;
        foreach (var hero in store.GetEntities<HeroEntity>())
        {
            // The team is tested before Add, so a hero of the other team is not marked as shown
            // here.
            if (hero.EntityTeam == m_Team && m_Shown.Add(hero))
                Add(Card(hero, hero.HeroInfoId, hero.Attribute, ColorOf(hero.PlayerId)));
        }
        foreach (var plane in store.GetEntities<BattlePlaneEntity>())
        {
            // Planes are not sorted by team, and the plane's id stands in for the hero's when the
            // portrait is looked up.
            if (m_Shown.Add(plane))
                Add(Card(plane, plane.PlaneId, plane.Attribute, ColorOf(plane.PlayerId)));
        }
    }

    private static Panel Card(BaseEntity fighter, int heroId, CAttribute attribute, Color color)
    {
        var card = new Panel
        {
            Size = new(Side + 8, Side + 26),
            Color = color,
            Radius = Theme.Radius,
        };
        var portrait = card.Add(Styles.Portrait(heroId, Side).At(Spot.Top, y: 4));
        var health = card.Add(new Bar { Size = new(Side, 16) }.At(Spot.Bottom, y: -4));
        var armor = card.Add(
            new Bar
            {
                Size = new(Side, 10),
                Color = Color.Clear,
                BarColor = Theme.Ink,
            }.At(Spot.Bottom, y: -16)
        );
        card.Updating += _ =>
        {
            // Armor is measured against hit points, so 250 armor with 1000 MaxHp fills a quarter
            // of its bar. A fallen fighter has both at 0, whatever the attribute still says.
            health.Max = armor.Max = attribute.MaxHp.ToFloat();
            (health.Value, armor.Value) = fighter.IsDead
                ? (0, 0)
                : (attribute.CurHp.ToFloat(), attribute.TotalArmor.ToFloat());
            // Read after Max and Value are set, so the share is the current one: 290 of 1000 is
            // red, 310 green.
            health.BarColor = health.Share < LowShare ? Styles.Red : Styles.Green;
            portrait.Tint = fighter.IsDead ? Theme.Raised : Color.White;
        };
        return card;
    }

    // A friend's heroes are tinted blue in the fight too.
    private Color ColorOf(int playerId)
    {
        // Seen from the local team, so in a duel the opposing panel is red throughout. The colour
        // is chosen once, when the card is made.
        if (m_Team != m_Fight.LocalTeam)
            return Styles.Red.Lit(-0.45f);
        return playerId == m_Fight.Plan.LocalPlayerId ? Styles.Glass : Styles.Blue.Lit(-0.3f);
    }
}
