using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace VarenClient.Tests;

public sealed class LongSessionTests : GameFixture
{
    private const int Fights = 20;

    private static readonly string[] Levels =
    [
        "Windmill Meadow",
        "Tidewater Cove",
        "The Clockwork Keep",
        "Cloud Glide",
        "Sky Duel",
        "Marble Temple",
        "Dune Dash",
        "Storm Squadron",
    ];

    private readonly List<WeakReference> m_Worlds = [];

    [Fact]
    public void Twenty_fights_in_a_window_log_no_error_and_leave_nothing_behind()
    {
        using var screen = new VirtualScreen();
        SetNativeVariable("DISPLAY", screen.Display, overwrite: true);
        try
        {
            Open(window: new WindowSettings("Varen", 320, 180, FrameRate: 0));
            Click("Play");
            FightOneAfterAnother();
        }
        finally
        {
            // Losing the screen under an open window ends the process.
            App.Stop();
        }
    }

    // The window system does not see what Environment.SetEnvironmentVariable sets.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetNativeVariable(string name, string value, bool overwrite);

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    /// <summary>Every level is fought to its end once. After that they are left halfway, each at another moment.</summary>
    private void FightOneAfterAnother()
    {
        // The layer of the head bars is made on first use, and kept.
        GameEntry.Ui.Layer(0);
        var before = TakeStock();
        for (var fight = 0; fight < Fights; fight++)
        {
            Begin(Levels[fight % Levels.Length]);
            if (fight < Levels.Length)
                FightToTheEnd();
            else
                LeaveAfter(frames: fight);
            Assert.Equal(before, TakeStock());
        }
        Assert.DoesNotContain(App.Logged, entry => entry.Kind != LogKind.Info);
        GC.Collect();
        Assert.DoesNotContain(m_Worlds, world => world.IsAlive);
    }

    // Inlined, it could leave the world on its caller's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Begin(string level)
    {
        Click(level);
        AwaitFight();
        m_Worlds.Add(new WeakReference(World));
    }

    private void FightToTheEnd()
    {
        const int afterOpeningScenes = 15;
        App.StepUntil(
            () =>
            {
                if (GameEntry.Fight.IsGamePause())
                    Escape();
                return World.Tick >= afterOpeningScenes;
            },
            seconds: 0.1f
        );
        App.Tap(Key.T);
        // The gliding level waits for a first jump.
        App.Tap(Key.W);
        AwaitResult();
        Escape();
    }

    private void LeaveAfter(int frames)
    {
        App.Step(frames, Clock.LongestFrame);
        LeaveFight();
    }

    private Stock TakeStock()
    {
        // Long enough for the last click and the music before this one to fade.
        App.Step(12, Clock.LongestFrame);
        var engine = GameEntry.Engine;
        return new Stock(
            Views: GameEntry.Entity.Groups.Sum(group => group.ShownCount + group.PooledCount),
            // A group keeps its own node from its first use on.
            Nodes: CountNodes(engine.Scene) - GameEntry.Entity.Groups.Count,
            Sounds: GameEntry.Components.Get<Mixer>().VoiceCount,
            Tweens: engine.Tweens.Count,
            Textures: engine.Renderer.TextureCount,
            Files: GameEntry.Resource.LoadedFiles.Count()
        );
    }

    private sealed record Stock(int Views, int Nodes, int Sounds, int Tweens, int Textures, int Files);
}
