/*
 * Builds a fixed-size stage inside a clipping frame, with the movie, a green floor and a row of
 * heroes as its children, so that they zoom and move together. Each hero gets an empty view and a
 * name at once, and its template is loaded by a request whose callback fills that view. The
 * requests are kept until the screen is disposed, which cancels them.
 */
namespace VarenClient.Game;

/// <summary>The heroes, running before a looping movie, on a stage that the player can zoom and drag.</summary>
internal sealed class BandScreen : Screen
{
    private const int MovieWidth = 1120;
    private const int MovieHeight = 630;
    private const float HeroGap = 180;

    private readonly NodeView m_Movie = new() { Stretch = Vector2.One };
    private readonly Widget m_Stage = new Widget { Size = new(MovieWidth, MovieHeight) }.At(Spot.Centre);
    private readonly List<AssetRequest> m_Requests = [];

    public BandScreen(SampleGame game)
        : base(game)
    {
        var catalogue = game.Data.Catalogue;
        var frame = new Porthole
        {
            Size = m_Stage.Size,
            Color = Styles.Blue,
            Children = { m_Stage },
        };
        AddWindow(MovieWidth + 112, frame, new Label(Texts["band.hint"], Theme.Note), BackButton());
        m_Stage.Add(m_Movie);
        m_Stage.Add(
            new Panel
            {
                Stretch = Vector2.UnitX,
                Size = new(0, 170),
                Color = Styles.Green,
                BottomColor = Styles.Green.Lit(-0.35f),
            }.At(Spot.Bottom)
        );
        // The handle gets the stage and not the frame, so the window keeps its size while the
        // picture in it is scaled.
        new ScaleHandle().InitScale(m_Stage);
        // Without a movie in the catalogue the view stays empty, and the heroes still appear.
        if (catalogue.BandMovie is { } movie)
            GameEntry.ToneVideo.PlayVideo(m_Movie, movie.Folder, movie.Name, MovieWidth, MovieHeight, loop: true);
        // Centres the row on x = 0, whatever its length: three heroes stand at 180, 0 and -180,
        // two at 90 and -90. The first in the catalogue gets the largest x.
        for (var place = 0; place < catalogue.Band.Length; place++)
            AddHero(catalogue.Band[place], x: ((catalogue.Band.Length - 1) / 2f - place) * HeroGap);
    }

    protected override void OnDispose() => m_Requests.ForEach(request => request.Cancel());

    private static void Show(Template template, NodeView view)
    {
        var hero = template.Instantiate(GameEntry.Ui.Node);
        // The head bar and the like belong to a fight.
        foreach (var extra in hero.Children)
            extra.Active = false;
        view.Show(hero, copyMaterials: true);
        hero.Add(new UiWrapperHelper()).Init(template, view);
    }

    private void AddHero(BandMember member, float x)
    {
        // The view is placed before the load begins, so the order in which templates arrive cannot
        // change who stands where.
        var view = m_Stage.Add(new NodeView().At(Spot.Centre, x, 165));
        m_Requests.Add(
            GameEntry.Resource.Load<Template>(
                AssetUtility.GetHeroAsset(member.Prefab),
                template => Show(template, view)
            )
        );
        var name = new Label(Texts.NameOf("hero", member.HeroId), Styles.Readout with { Size = 36 })
        {
            Size = new(300),
            Align = Spot.Centre,
        };
        _ = new CurveText(m_Stage.Add(name.At(Spot.Centre, x, 100)), interval: 2.2f);
    }

    /// <summary>Shows no more of the zoomed stage than fits.</summary>
    private sealed class Porthole : Panel
    {
        protected override bool ClipsChildren => true;

        protected override void DrawChildren(Brush brush)
        {
            // The clip must be popped after the children are drawn, or it would also cut what is
            // drawn next.
            brush.Canvas.PushClip(Bounds);
            base.DrawChildren(brush);
            brush.Canvas.PopClip();
        }
    }
}
