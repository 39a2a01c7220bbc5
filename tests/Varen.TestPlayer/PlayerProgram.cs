using System.Text.Json;

namespace VarenClient.Tests;

/// <summary>Plays one lockstep fight to its result screen, and tells what happens: a line each, after a word for its kind.</summary>
/// <remarks>A process holds one app only, so each player of a test has a process of its own.</remarks>
public static class PlayerProgram
{
    private const int FramesPerKey = 5;

    private static readonly Key[] Keys = [Key.W, Key.W, Key.S, Key.Q, Key.E, Key.R];

    public static void Main(string[] args)
    {
        var orders = JsonSerializer.Deserialize<PlayerOrders>(args[0])!;
        using var player = new WindowlessPlayer(orders);
        player.FrameEnded += ReportCatchingUp;
        player.Join();
        var fight = player.AwaitFight();
        TickWatch.Attach(fight, state => Console.WriteLine($"tick {state}"));

        player.RunUntil(() => fight.SimulatorService is { World.Tick: > 0, IsReconnecting: false });
        if (orders.Autopilot)
            WindowlessPlayer.FindButton("Auto")!.Activate();
        else
            PressKeysAtRandom(player);

        player.RunUntil(() => WindowlessPlayer.FindButton("Watch replay") is not null);
        Console.WriteLine($"result {FightJson.WriteResult(fight.SimulatorService.World.ProcedureSystem.FightResult!)}");
        foreach (var entry in player.Logged)
            Console.WriteLine($"{(entry.IsError ? "error" : "log")} {entry.Message}");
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
