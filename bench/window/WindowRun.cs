/*
 * Measures two games one after the other in the same process and turns the figures into verdicts
 * with fixed limits. Judge first times the way to the level list, then has BossFight play and
 * record a fight, prints the details, and returns the scorecard. ReportCauses sets the times of
 * the runtime's events against those of the frames, to tell what happened in the slow ones. The
 * order matters, as the start is counted from the birth of the process.
 */
using System.Diagnostics;
using VarenClient.Platform;
using static System.FormattableString;

namespace VarenClient.Bench;

/// <summary>
/// The game in its window. The start and the memory belong to a whole process, and no two frames of a fight are alike,
/// so this is a run of its own instead of a benchmark. Needs a display.
/// </summary>
internal static class WindowRun
{
    public const string Command = "window";

    public static List<Scorecard.Verdict> Judge()
    {
        // This has to come first: the time is taken from the start of the process, so work done
        // before it would be counted as part of the game's start.
        var start = TimeToLevelList();
        // What the first game has left is not the fight's to collect.
        GC.Collect();
        var fight = BossFight.Measure();
        // The peak is the whole process's, so it covers the first game as well as the fight.
        var megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

        var (whole, bare) = (fight.Compared.Sum(frame => frame.Whole), fight.Compared.Sum(frame => frame.Bare));
        var (frames, compared) = (fight.OwnWork.Count, fight.Compared.Count);
        // These are sorted copies for the median, the percentile and the maximum. The fight's own
        // lists stay in the order of the frames.
        var (ownWork, allocated) = (fight.OwnWork.Order().ToList(), fight.AllocatedBytes.Order().ToList());
        var (allocating, idle) = (allocated.Count(bytes => bytes > 0), fight.AllocatedWithoutTick);
        Report($"start to the level list, intro included: {start.TotalSeconds:0.0} s");
        Report($"boss level: {frames} frames, {allocating} of them allocated, the most {allocated[^1] / 1000} KB");
        Report($"of the {idle.Count} frames without a tick, {idle.Count(bytes => bytes > 0)} allocated");
        foreach (var frame in fight.IdleAllocations.OrderByDescending(frame => frame.Total).Take(8))
            Report(
                $"  frame {frame.Frame}: {frame.Total} B, {frame.Input} B reading input, {frame.Update} B updating, {frame.Drawing} B drawing"
            );
        // Here ownWork[^1] would be the longest frame, while fight.OwnWork[^1] is the last one
        // played. Max throws on an empty list, so the fight must have at least two frames.
        Report(
            $"own work: median {ownWork[frames / 2]:0.00} ms, longest before the verdict's frame {fight.OwnWork[..^1].Max():0.00} ms, the verdict's {fight.OwnWork[^1]:0.00} ms"
        );
        Report($"whole frame {whole / compared:0.00} ms, bare loop {bare / compared:0.00} ms");
        // The index is whole-number arithmetic: of 600 frames it is 594, which leaves at most five
        // frames that are slower.
        ReportCauses(fight, slowerThan: ownWork[frames * 99 / 100]);
        // The whole frame is judged by its ratio to the bare loop: 900 ms against 600 ms gives
        // 1.5, which still passes. DefaultIfEmpty makes the maximum 0 when no frame was without a
        // tick, where Max alone would throw.
        return
        [
            AtMost("own work in a frame, mean", ownWork.Average(), 2, "ms"),
            AtMost("own work in a frame, 99th percentile", ownWork[frames * 99 / 100], 2, "ms"),
            AtMost("own work in a frame, longest", ownWork[^1], 8, "ms"),
            AtMost("allocated in a frame, mean", allocated.Average(), 1024, "B"),
            // A tick keeps its inputs for the replay and may create fighters and bullets; a frame between ticks, nothing.
            AtMost("allocated in a frame without a tick, most", idle.DefaultIfEmpty().Max(), 0, "B"),
            AtMost("whole frame", whole / bare, 1.5, "x bare loop"),
            AtMost("full garbage collections", fight.FullCollections, 0, "times"),
            AtMost("peak memory", megabytes, 400, "MB"),
        ];
    }

    private static TimeSpan TimeToLevelList()
    {
        using var game = new ShownGame(new PlayRequest(), frameRate: 60);
        var engine = game.App.Engine;
        // Enter is pressed in each frame that shows "Play", until the level list is up. The list
        // is looked for first, so that no key is pressed once it is there.
        engine.Run(seconds =>
        {
            game.App.Step(seconds);
            if (ShownGame.Shows("Choose a level"))
                engine.Quit();
            else if (ShownGame.Shows("Play"))
                engine.Input.Press(Key.Enter);
        });
        // This is worked out before the using disposes the game, so taking it down is not counted.
        return DateTime.Now - Process.GetCurrentProcess().StartTime;
    }

    /// <summary>What the runtime did in the slowest frames, and where the allocations went.</summary>
    private static void ReportCauses(BossFight fight, double slowerThan)
    {
        var (compiled, collections) = (fight.Events.Compiled, fight.Events.Collections);
        Report(
            $"collections in the fight: {fight.YoungCollections} of the youngest generation, {collections.Count(c => c.Generation == 1)} of the next"
        );
        static bool Within(DateTime at, (DateTime Start, DateTime End) span) => at >= span.Start && at <= span.End;
        // The printed sum and remainder need the two kinds of span to be apart, or a method would
        // be counted twice. With 12 methods compiled, 7 timed and 2 held, the line says 9, 2 of
        // them held, and 3 more between frames.
        var (timed, held) = (
            compiled.Count(method => fight.Spans.Exists(span => Within(method.At, span))),
            compiled.Count(method => fight.HeldSpans.Exists(span => Within(method.At, span)))
        );
        // What the bench itself first calls between frames, such as the lists that it keeps, is not the game's.
        Report(
            $"methods compiled in the fight on the game's thread: {timed + held}, {held} of them in frames held by a cut-scene; {compiled.Count - timed - held} more by the bench between frames"
        );
        // A frame's number is its place in both OwnWork and Spans, so the two lists must keep the
        // same order.
        var slow = Enumerable.Range(0, fight.OwnWork.Count).Where(frame => fight.OwnWork[frame] > slowerThan).ToList();
        bool During(DateTime at, int frame) => Within(at, fight.Spans[frame]);
        var slowCompiling = slow.Count(frame => compiled.Any(method => During(method.At, frame)));
        var slowCollecting = slow.Count(frame => collections.Any(collection => During(collection.At, frame)));
        Report(
            $"of the {slow.Count} frames over {slowerThan:0.00} ms, {slowCompiling} compiled a method and {slowCollecting} collected"
        );
        foreach (var (type, bytes) in fight.Events.TopAllocations(8))
            Report($"  sampled allocations: {bytes / 1000, 8} KB {type}");
        foreach (var frame in slow.OrderByDescending(frame => fight.OwnWork[frame]).Take(5))
        {
            var methods = compiled.Where(method => During(method.At, frame)).Select(method => method.Method).ToList();
            Report(
                $"  frame {frame}: {fight.OwnWork[frame]:0.00} ms, {methods.Count} compiled {string.Join(", ", methods.Take(4))}"
            );
        }
    }

    /// <summary>
    /// Taking a FormattableString leaves the formatting to Invariant, so the figures read the same
    /// under any system language.
    /// </summary>
    private static void Report(FormattableString line) => Console.WriteLine(Invariant(line));

    /// <summary>
    /// The limit itself passes. The unrounded figure is compared, so 2.004 against 2 prints as "2
    /// ms" and still fails.
    /// </summary>
    private static Scorecard.Verdict AtMost(string name, double figure, double limit, string unit) =>
        new(name, Time: "", Invariant($"{figure:0.##} {unit}"), Invariant($"<= {limit} {unit}"), figure <= limit);
}
