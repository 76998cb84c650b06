using System.Runtime.InteropServices;

namespace Duskmere.Engine;

/// <summary>
/// A strip through points in the world. The texture coordinate v runs from 0 at the first point to 1 at the last. It
/// wants an unlit, two-sided material.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    // The shortest that a corner's bisector may count as, so that a hairpin does not shoot out a spike.
    private const float MitreLimit = 0.6f;

    [NotCloned]
    private readonly Mesh _mesh = new();

    public float Width { get; set; } = 0.1f;

    /// <summary>The share of <see cref="Width"/> from the first point (0) to the last (1).</summary>
    public Curve Taper { get; set; } = Curve.Constant(1);

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Lies level like paint on the floor, instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }

    public override Bounds Bounds => Bounds.Of(CollectionsMarshal.AsSpan(Spine)).Grown(Width);

    private protected abstract List<Vector3> Spine { get; }

    internal override void Submit(DrawList list)
    {
        var spine = CollectionsMarshal.AsSpan(Spine);
        var length = 0f;
        for (var i = 1; i < spine.Length; i++)
            length += Vector3.Distance(spine[i - 1], spine[i]);
        if (length == 0)
            return;
        Weave(spine, length, LiesFlat ? Vector3.Up : -list.View.Forward);
        list.Add(this, _mesh, Bounds, [Matrix4x4.Identity]);
    }

    private void Weave(ReadOnlySpan<Vector3> spine, float length, Vector3 facing)
    {
        _mesh.Clear();
        var (travelled, before) = (0f, Vector3.Zero);
        for (var i = 0; i < spine.Length; i++)
        {
            var isLast = i == spine.Length - 1;
            var step = isLast ? Vector3.Zero : spine[i + 1] - spine[i];
            var after = Vector3.Cross(facing, step).Normalized();
            if (after == Vector3.Zero && !isLast)
                continue;
            var side = (before + after).Normalized();
            var mitre = MathF.Max(MitreLimit, Vector3.Dot(side, isLast ? before : after));
            AddRung(spine[i], side / mitre, travelled / length);
            (travelled, before) = (travelled + step.Length(), after);
        }
    }

    private void AddRung(Vector3 centre, Vector3 side, float along)
    {
        var first = _mesh.Vertices.Count;
        var reach = side * (Width * Taper.Evaluate(along) / 2);
        var color = Color.Lerp(StartColor, EndColor, along);
        _mesh.Vertices.AddRange(centre - reach, centre + reach);
        _mesh.Colors.AddRange(color, color);
        _mesh.Uvs.AddRange(new Vector2(0, along), new Vector2(1, along));
        if (first == 0)
            return;
        _mesh.AddTriangle(first - 2, first, first - 1);
        _mesh.AddTriangle(first - 1, first, first + 1);
    }
}
