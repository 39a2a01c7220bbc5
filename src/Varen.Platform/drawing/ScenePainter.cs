/*
 * Gathers a tree's visuals, sorts them by one packed number each and draws them through the
 * canvas. A sorting group counts as a single item, and PaintSorted calls itself for the group's
 * content when its turn comes. Each call works on its own range at the end of the shared lists and
 * removes it before returning, so the caller's indexes stay valid.
 */
using System.Runtime.InteropServices;

namespace VarenClient.Platform;

/// <summary>Draws the visuals of a tree in their order. Its lists are stacks: a group is sorted on top of the rest.</summary>
internal sealed class ScenePainter(Renderer renderer)
{
    private const int OrderBits = 32;
    private const int SequenceBits = 24;

    private readonly List<(Sortable Item, Matrix3x2 World)> m_Items = [];
    private readonly List<long> m_Keys = [];

    /// <summary>The canvas's transform leads from the scene's space to pixels.</summary>
    public void Paint(Canvas canvas, Node root)
    {
        if (!root.IsLive)
            return;
        var outer = canvas.State;
        PaintSorted(canvas, outer, root, root.WorldMatrix);
        canvas.State = outer;
    }

    private static void Draw(Canvas canvas, in Canvas.CanvasState outer, Visual visual, Matrix3x2 world)
    {
        // Colour and transform build on the outer state, while blending, flash and material
        // replace it.
        canvas.State = new(
            visual.DrawsInWorld ? outer.Transform : world * outer.Transform,
            visual.Color * outer.Tint,
            visual.Additive,
            visual.Flash,
            visual.Material
        );
        visual.Draw(canvas);
    }

    private void PaintSorted(Canvas canvas, in Canvas.CanvasState outer, Node root, Matrix3x2 rootWorld)
    {
        var start = m_Items.Count;
        Collect(root, rootWorld);
        var count = m_Items.Count - start;
        CollectionsMarshal.AsSpan(m_Keys)[start..].Sort();
        for (var i = start; i < start + count; i++)
        {
            var (item, world) = m_Items[(int)(m_Keys[i] & (1 << SequenceBits) - 1)];
            if (item is Visual visual)
                Draw(canvas, outer, visual, world);
            else
                PaintSorted(canvas, outer, item.Node, world);
        }
        m_Items.RemoveRange(start, count);
        m_Keys.RemoveRange(start, count);
    }

    /// <summary>
    /// A node's visuals come before its children's, which settles ties. A group on the node itself
    /// is not looked at, or painting a group would never end.
    /// </summary>
    private void Collect(Node node, Matrix3x2 world)
    {
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is Visual { IsLive: true } visual)
                Add(visual, world);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Active: true, IsOffStage: false } child)
                continue;
            if (child.Get<SortingGroup>() is { IsLive: true } group)
                Add(group, child.LocalMatrix * world);
            else
                Collect(child, child.LocalMatrix * world);
        }
    }

    private void Add(Sortable item, Matrix3x2 world)
    {
        // Added rather than or-ed, so a negative order borrows from the rank: rank 1 with order -1
        // gives 4294967295, still above rank 0.
        var rank = ((long)renderer.RankOf(item.Layer) << OrderBits) + item.Order;
        // The low 24 bits hold the item's index, which both breaks ties by collection order and
        // finds the item after sorting.
        m_Keys.Add(rank << SequenceBits | (long)m_Items.Count);
        m_Items.Add((item, world));
    }
}
