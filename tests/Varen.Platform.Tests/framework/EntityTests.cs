namespace VarenClient.Tests;

public sealed class EntityTests : IDisposable
{
    private readonly TestFramework m_Framework = new();
    private readonly EntityComponent m_Entities;
    private readonly List<string> m_Reports = [];

    public EntityTests()
    {
        m_Entities = m_Framework.Components.Add(new EntityComponent());
        m_Framework.Files["crab.json"] = "{}";
        m_Framework.Events.Subscribe<EntityShownEvent>(shown => m_Reports.Add($"shown {shown.EntityId}"));
        m_Framework.Events.Subscribe<EntityShowFailedEvent>(failed => m_Reports.Add(failed.ErrorMessage));
    }

    private int Pooled => m_Entities.GetGroup("Enemy").PooledCount;

    public void Dispose() => m_Framework.Dispose();

    [Fact]
    public void Warming_up_fills_the_pool_and_later_shows_take_from_it_at_once()
    {
        Show(-1, -2, -3);
        Assert.Empty(m_Reports);
        Step(2);
        Assert.Equal(["shown -1", "shown -2", "shown -3"], m_Reports);
        Assert.Equal(3, Pooled);

        Show(-4, -5, -6, -7);
        Step(2);
        Assert.Equal(4, Pooled);

        Show(8);
        var view = Assert.IsType<View>(m_Entities.Find(8));
        Assert.True(view.Node.IsLive);
        Step(2);
        Assert.Equal((3, 1, 2), (Pooled, view.Inits, view.Frames));
    }

    [Fact]
    public void A_view_hidden_while_it_loads_never_appears()
    {
        Show(1);
        Assert.True(m_Entities.IsShownOrLoading(1));
        m_Entities.HideEntity(1);
        Step(2);

        Assert.False(m_Entities.IsShownOrLoading(1));
        Assert.Empty(m_Reports);
        Assert.Empty(m_Framework.Resources.LoadedFiles);
    }

    [Fact]
    public void Every_show_that_goes_wrong_reports_once()
    {
        m_Entities.ShowEntity(1, typeof(View), "gone.json", "Enemy");
        m_Entities.ShowEntity(2, typeof(View), "crab.json", "Enemy", userData: "throw");
        Show(3, 3);
        Step(2);

        Assert.Equal(
            ["Entity 3 has a view already.", "gone.json: no such file", "crab.json: broken", "shown 3"],
            m_Reports
        );
        Assert.Equal(1, m_Entities.ShownCount);
    }

    [Fact]
    public void Hiding_an_owner_hides_what_is_attached_and_releasing_leaves_nothing()
    {
        Show(1, 2, 3);
        Step();
        var (owner, child) = (m_Entities.Find(1)!, m_Entities.Find(2)!);
        m_Entities.AttachEntity(2, 1);
        Assert.Same(owner.Node, child.Node.Parent);

        m_Entities.HideEntity(1);
        Assert.False(child.Node.IsLive);
        Assert.Same(m_Entities.GetGroup("Enemy").Node, child.Node.Parent);
        Assert.Equal(1, m_Entities.ShownCount);

        m_Entities.HideAll();
        m_Entities.ReleaseHidden();
        Assert.Empty(m_Entities.GetGroup("Enemy").Node.Children);
        Assert.Empty(m_Framework.Resources.LoadedFiles);
    }

    private void Show(params int[] ids)
    {
        foreach (var id in ids)
            m_Entities.ShowEntity(id, typeof(View), "crab.json", "Enemy", m_Entities);
    }

    private void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            m_Framework.Engine.Step();
    }

    private sealed class View : PooledView
    {
        public int Inits { get; private set; }
        public int Frames { get; private set; }

        protected internal override void OnInit(object? userData) => Inits++;

        protected internal override void OnShow(object? userData)
        {
            var entities = userData as EntityComponent ?? throw new InvalidOperationException("broken");
            if (Id < 0)
                entities.HideEntity(Id);
        }

        protected internal override void OnFrame(float elapseSeconds, float realElapseSeconds) => Frames++;
    }
}
