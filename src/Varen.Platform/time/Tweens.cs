/*
 * Holds the tweens from Start and advances them on Update, by scaled or unscaled time as each
 * asks.
 */
namespace VarenClient.Platform;

/// <summary>The running tweens, stepped in the order they were started.</summary>
public sealed class Tweens
{
    private readonly List<Tween> m_Tweens = [];

    public int Count => m_Tweens.Count(tween => tween.IsRunning);

    public Tween Start(float seconds, Ease ease, Action<float> step, bool unscaled = false)
    {
        var tween = new Tween(seconds, ease, step) { Unscaled = unscaled };
        m_Tweens.Add(tween);
        return tween;
    }

    internal void Update(Clock clock)
    {
        // The count is taken first, so a tween started by a step or by Completed waits for the
        // next update.
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            if (m_Tweens[i] is { IsRunning: true } tween)
                tween.Advance(clock.DeltaOf(tween.Unscaled));
        }
        // Removed only now, so that the indexes above hold.
        m_Tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
