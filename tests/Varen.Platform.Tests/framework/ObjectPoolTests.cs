namespace VarenClient.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void Idle_objects_are_lent_again_by_name_and_expire_unless_they_object()
    {
        using var framework = new TestFramework();
        var pool = framework.Pools.CreatePool<Tool>(idleSeconds: 1);
        var (saw, drill, hammer) = (
            pool.Adopt(new("saw")),
            pool.Adopt(new("drill", keep: true)),
            pool.Adopt(new("hammer"))
        );

        pool.Return(saw);
        Assert.Null(pool.Take("drill"));
        Assert.Same(saw, pool.Take("saw"));
        pool.Return(saw);
        pool.Return(drill);
        Assert.Throws<InvalidOperationException>(() => pool.Return(saw));
        framework.Engine.Step(0.9f);
        Assert.Equal(2, pool.IdleCount);
        framework.Engine.Step(0.2f);
        framework.Dispose();

        Assert.Equal("out in out in expired", saw.Story);
        Assert.Equal("out in shutdown", drill.Story);
        Assert.Equal("out shutdown", hammer.Story);
    }

    [Fact]
    public void Dropping_forgets_the_idle_objects_of_a_family_only_and_makes_no_garbage()
    {
        var (note, loud, memo) = (new Note(), new LoudNote(), new Memo());
        var pool = new ReferencePool();
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            pool = new ReferencePool();
            pool.Return(note);
            pool.Return(loud);
            pool.Return(memo);
            run.Count(pool.Drop<Note>);
        });

        Assert.Equal([0], garbage);
        Assert.NotSame(note, pool.Take<Note>());
        Assert.NotSame(loud, pool.Take<LoudNote>());
        Assert.Same(memo, pool.Take<Memo>());
    }

    // Events are given back in the frame after they were made, which often makes nothing else.
    [Fact]
    public void Giving_back_what_the_pool_made_makes_no_garbage()
    {
        // A pool keeps the room that its first objects given back took, so each run has a pool of its own.
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            var pool = new ReferencePool();
            var lent = Enumerable.Range(0, 5).Select(_ => pool.Take<Note>()).ToList();
            run.Count(() =>
            {
                foreach (var note in lent)
                    pool.Return(note);
            });
        });
        Assert.Equal([0], garbage);
    }

    private class Note : IReusable
    {
        public void Clear() { }
    }

    private sealed class LoudNote : Note;

    private sealed class Memo : IReusable
    {
        public void Clear() { }
    }

    private sealed class Tool : PooledObject
    {
        private readonly List<string> m_Steps = [];

        public Tool(string name, bool keep = false) => (Name, CustomCanReleaseFlag) = (name, !keep);

        public override bool CustomCanReleaseFlag { get; }
        public string Story => string.Join(' ', m_Steps);

        protected internal override void OnSpawn() => m_Steps.Add("out");

        protected internal override void OnUnspawn() => m_Steps.Add("in");

        protected internal override void Release(bool isShutdown) => m_Steps.Add(isShutdown ? "shutdown" : "expired");
    }
}
