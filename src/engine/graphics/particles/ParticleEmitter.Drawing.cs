/*
 * Turns living particles into triangles in a batch that emitters share. Submit hands the emitter
 * to the draw list, which culls it by Bounds and then calls AppendTo; that asks Axes for each
 * particle's right and up vectors and has AppendShape write the vertices. Particle positions are
 * in the emitter's space if the style follows the emitter, and in world space otherwise, so both
 * Bounds and AppendTo must make that distinction.
 */
using System.Runtime.InteropServices;

namespace Duskmere.Engine;

public sealed partial class ParticleEmitter
{
    private static readonly Quaternion Level = Quaternion.Euler(90, 0, 0);

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Style.FollowsEmitter ? Vector3.Zero : Entity.Position, Vector3.Zero);
            foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
                bounds = bounds.Union(Bounds.Around(particle.Position, new(particle.Size * particle.Scale)));
            return Style.FollowsEmitter ? bounds.Transformed(Entity.WorldMatrix) : bounds;
        }
    }

    /// <summary>Adds the particles, in world space and as a camera so turned sees them, with colours and glows.</summary>
    public void AppendTo(Mesh batch, Quaternion cameraRotation)
    {
        var space = Style.FollowsEmitter ? Entity.WorldMatrix : Matrix4x4.Identity;
        // The emitter's scale must count once. Particles left behind took it into Scale at birth,
        // while those that follow have a Scale of 1: at emitter scale 2, size 0.2 becomes 0.4
        // either way.
        var scale = Style.FollowsEmitter ? Entity.WorldScale.X : 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var size = particle.Size * particle.Scale * scale * Style.SizeOverLife.Evaluate(particle.Age);
            var (right, up) = Axes(particle, size, Vector3.TransformNormal(particle.Velocity, space), cameraRotation);
            var color = Color.Lerp(particle.Color, Style.EndColor ?? particle.Color, particle.Age) * Tint;
            color = color.WithAlpha(color.A * Style.AlphaOverLife.Evaluate(particle.Age));
            AppendShape(batch, Vector3.Transform(particle.Position, space), right, up, color);
        }
        batch.MarkChanged();
    }

    internal override void Submit(DrawList list)
    {
        if (Count > 0)
            list.AddParticles(this);
    }

    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, float size, Vector3 velocity, Quaternion camera)
    {
        if (Style.Facing == ParticleFacing.Velocity)
        {
            var forward = camera * Vector3.Forward;
            // Drops the part of the velocity that runs along the view. At 4 units per second
            // across the view, size 0.2 and Stretch 0.1 give an up vector of length 0.2 + 0.4 =
            // 0.6, while right stays 0.2.
            var onScreen = velocity - forward * Vector3.Dot(velocity, forward);
            var way = onScreen.Normalized();
            return (Vector3.Cross(way, forward) * size, way * size + onScreen * Style.Stretch);
        }
        var turn = Style.Facing switch
        {
            ParticleFacing.Up => Level * Quaternion.Euler(0, 0, particle.Roll),
            ParticleFacing.Tumble => camera * Quaternion.Euler(particle.Roll * 1.7f, 0, particle.Roll),
            _ => camera * Quaternion.Euler(0, 0, particle.Roll),
        };
        return (turn * Vector3.Right * size, turn * Vector3.Up * size);
    }

    private void AppendShape(Mesh batch, Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        // Taken before any vertex is added, since the shape's indices count from 0: with 8
        // vertices in the batch, index 2 becomes 10.
        var (shape, first) = (Style.Shape, batch.Vertices.Count);
        for (var i = 0; i < shape.Vertices.Count; i++)
        {
            batch.Vertices.Add(centre + right * shape.Vertices[i].X + up * shape.Vertices[i].Y);
            // A shape has either no colours or one for each vertex.
            batch.Colors.Add(shape.Colors.Count > 0 ? shape.Colors[i] * color : color);
            batch.Glows.Add(Style.Glow);
        }
        foreach (var index in shape.Triangles)
            batch.Triangles.Add(first + index);
    }
}
