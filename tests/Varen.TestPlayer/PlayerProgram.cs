using System.Text.Json;

namespace VarenClient.Tests;

/// <summary>Plays one lockstep fight to its result screen, and tells what happens: a line each, after a word for its kind.</summary>
/// <remarks>
/// Besides the ticks, the result and the log, it tells when it has made its first move, the progress of catching up
/// and, for a player who opens the menu, whether the menu was still open as the fight ended when the verdict came in sight.
/// </remarks>
/// <remarks>A process holds one app only, so each player of a test has a process of its own.</remarks>
public static class PlayerProgram
{
    private const int FramesPerKey = 5;

    private const string MenuNote = "Online, the fight does not pause.";

    private static readonly Key[] Keys = [Key.W, Key.W, Key.S, Key.Q, Key.E, Key.R];

    public static void Main(string[] args)
    {
        var orders = JsonSerializer.Deserialize<PlayerOrders>(args[0])!;
        using var player = new WindowlessPlayer(orders);
        player.FrameEnded += ReportCatchingUp;
        player.Join();
        var fight = player.AwaitFight();
        TickWatch.Attach(fight, state => Console.WriteLine($"tick {state}"));
        player.RunUntil(() => fight.SimulatorService.IsSimulating);
        MoveAtOnce(player);

        player.RunUntil(() => fight.SimulatorService is { World.Tick: > 0, IsReconnecting: false });
        if (orders.Autopilot)
            WindowlessPlayer.FindButton("Auto")!.Activate();
        else
            PressKeysAtRandom(player);
        if (orders.OpensMenu)
            OpenMenu(player, fight);

        player.RunUntil(() => WindowlessPlayer.FindButton("Watch replay") is not null);
        Console.WriteLine($"result {FightJson.WriteResult(fight.SimulatorService.World.ProcedureSystem.FightResult!)}");
        foreach (var entry in player.Logged)
            Console.WriteLine($"{(entry.IsError ? "error" : "log")} {entry.Message}");
    }

    // However slowly a busy machine lets this program go on, it has a move of its own in the fight. A test that holds
    // the fight's clock until every player has moved finds each move in the first frames.
    private static void MoveAtOnce(WindowlessPlayer player)
    {
        const Key Jump = Key.W;
        player.Tap(Jump);
        player.RunFrame();
        Console.WriteLine($"move {Jump}");
    }

    // The fight ends under the menu, and its verdict is to be seen all the same.
    private static void OpenMenu(WindowlessPlayer player, GameLogic fight)
    {
        player.RunUntil(() => WindowlessPlayer.ShownTexts.Contains(MenuNote) || PressPause());
        var (wasOpenAtEnd, hasSeenVerdict) = (true, false);
        player.FrameEnded += () =>
        {
            var shown = WindowlessPlayer.ShownTexts.ToList();
            if (fight.SimulatorService.World.ProcedureSystem.FightResult is null)
                wasOpenAtEnd = shown.Contains(MenuNote);
            else if (
                !hasSeenVerdict
                && GameEntry.Fight.IsInFight()
                && !shown.Contains(MenuNote)
                && shown.Exists(IsVerdict)
            )
            {
                hasSeenVerdict = true;
                Console.WriteLine($"verdict {(wasOpenAtEnd ? "after the menu" : "without the menu")}");
            }
        };
    }

    // Over the fight, before the result screen says it again.
    private static bool IsVerdict(string text) => text is "Victory!" or "Defeat";

    // Unlike the back key, which leaves a fight that is still behind its loading screen, it waits for its turn.
    private static bool PressPause()
    {
        WindowlessPlayer.FindButton("Pause")?.Activate();
        return false;
    }

    private static void PressKeysAtRandom(WindowlessPlayer player)
    {
        var random = new Random(1);
        player.FrameEnded += () =>
        {
            if (GameEntry.Fight.IsSimulating() && random.Next(FramesPerKey) == 0)
                player.Tap(Keys[random.Next(Keys.Length)]);
        };
    }

    private static void ReportCatchingUp()
    {
        var notice = WindowlessPlayer
            .ShownWidgets.OfType<Label>()
            .FirstOrDefault(label => label.Text == "Returning to the fight");
        if (notice?.Parent?.Children.OfType<Bar>().FirstOrDefault() is { } bar)
            Console.WriteLine($"progress {(int)bar.Value}");
    }
}
