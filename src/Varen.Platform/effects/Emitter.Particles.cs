/*
 * Holds the emitter's live particles and creates, moves and draws them. Each step, Advance first
 * calls MoveParticles, which ages them and drops the dead, and then Emit, which calls Spawn, so
 * new particles are not moved in the step that creates them. Positions are in the scene's space
 * when the settings say InWorld and in the node's own space otherwise; Spawn, GravityInOwnSpace
 * and DrawsInWorld must agree on this.
 */
using System.Runtime.InteropServices;

namespace VarenClient.Platform;

public sealed partial class Emitter
{
    private readonly List<Particle> m_Particles = [];

    public int Count => m_Particles.Count;

    protected internal override void Draw(Canvas canvas)
    {
        // Kept aside because each particle overwrites the canvas's transform.
        var toPixels = canvas.Transform;
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            var progress = Easing.Progress(particle.Age, particle.Life);
            var scale = particle.Scale * (m_Settings.ScaleOverLife?.VectorAt(progress) ?? Vector2.One);
            var angle = particle.Angle;
            // A stretched particle points along its velocity, whatever its own angle. At speed 200
            // with stretch 0.1 and a picture 40 wide, 200 * 0.1 / 40 adds 0.5 to the scale. The
            // floor of 1 avoids dividing by a zero width.
            if (m_Settings.Stretch is { } stretch)
            {
                angle = float.RadiansToDegrees(MathF.Atan2(particle.Velocity.Y, particle.Velocity.X));
                scale.X += particle.Velocity.Length() * stretch / MathF.Max(m_Settings.Picture.Size.X, 1);
            }
            canvas.Transform = new Placement(particle.Position, angle, scale).Matrix * toPixels;
            m_Settings.Picture.Draw(canvas, m_Settings.ColorOverLife?.ColorAt(progress) ?? Color.White);
        }
    }

    private static float Within(Vector2 range) => float.Lerp(range.X, range.Y, Random.Shared.NextSingle());

    private static Vector2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    private void Spawn(int count)
    {
        if (count <= 0)
            return;
        // In the scene's space the node's transform is built in at birth, so particles stay behind
        // when the node moves. Otherwise it is applied on drawing, and adding it here would count
        // it twice.
        var space = m_Settings.InWorld ? Node.WorldMatrix : Matrix3x2.Identity;
        var shape = new Placement(Vector2.Zero, ShapeRotation, ShapeScale).Matrix * space;
        // One number stands for an uneven scale: a node scaled by 2 and 8 has determinant 16, so
        // size is 4. Abs covers mirrored nodes, whose determinant is negative.
        var size = MathF.Sqrt(MathF.Abs(space.GetDeterminant()));
        for (var i = 0; i < count; i++)
        {
            // Spread is the full angle: direction 90 with spread 30 gives headings from 75 to 105.
            var heading = Towards(m_Settings.Direction + Within(new Vector2(-0.5f, 0.5f)) * m_Settings.Spread);
            m_Particles.Add(
                new Particle
                {
                    Position = Vector2.Transform(PlaceInArea(), shape),
                    Velocity = Vector2.TransformNormal(heading * Within(m_Settings.Speed), shape),
                    Life = Within(m_Settings.Life),
                    Scale = Within(m_Settings.Scale) * size,
                    Angle = Within(m_Settings.Angle),
                    Spin = Within(m_Settings.Spin),
                }
            );
        }
    }

    private Vector2 PlaceInArea()
    {
        var (first, second) = (Random.Shared.NextSingle(), Random.Shared.NextSingle());
        // The square root spreads points evenly over the disc, since area grows with the square of
        // the radius; without it they would crowd the middle. Halving makes Area the full width,
        // as it is for the rectangle.
        var unit = m_Settings.IsRound
            ? Towards(first * 360) * MathF.Sqrt(second) / 2
            : new Vector2(first - 0.5f, second - 0.5f);
        return unit * m_Settings.Area;
    }

    private void MoveParticles(float seconds)
    {
        if (m_Particles.Count == 0)
            return;
        // Exponential drag does not depend on the frame rate: two steps of 0.05 seconds slow a
        // particle by the same factor as one of 0.1.
        var (pull, kept) = (GravityInOwnSpace() * seconds, MathF.Exp(-m_Settings.Drag * seconds));
        // Particle is a struct, so the loop goes by reference for its changes to reach the list.
        // The list must not grow or shrink until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        m_Particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>Down stays down, however the node is turned.</summary>
    private Vector2 GravityInOwnSpace()
    {
        var gravity = m_Settings.Gravity;
        if (m_Settings.InWorld || gravity == Vector2.Zero || !Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return gravity;
        // Only the direction is taken from the inverse matrix; the length is restored, so a scaled
        // node does not alter gravity's strength in its own units. Zero gravity has returned by
        // now, as normalizing it would give NaN.
        return Vector2.Normalize(Vector2.TransformNormal(gravity, toLocal)) * gravity.Length();
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Angle;
        public float Spin;
    }
}
