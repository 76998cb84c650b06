namespace Duskmere.Engine;

public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>Edit them freely. Fewer than two draw nothing.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>The points move with the entity instead of lying in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>How far before and after each point a corner is rounded off.</summary>
    public float CornerRadius { get; set; }

    private protected override List<Vector3> Spine
    {
        get
        {
            field.Clear();
            for (var i = 0; i < Points.Count; i++)
            {
                if (CornerRadius > 0 && i > 0 && i < Points.Count - 1)
                    AddCorner(field, InWorld(i - 1), InWorld(i), InWorld(i + 1));
                else
                    field.Add(InWorld(i));
            }
            return field;
        }
    } = [];

    private Vector3 InWorld(int index) => IsLocal ? Entity.ToWorldPoint(Points[index]) : Points[index];

    private void AddCorner(List<Vector3> spine, Vector3 previous, Vector3 corner, Vector3 next)
    {
        var from = corner + ((previous - corner) / 2).ClampLength(CornerRadius);
        var to = corner + ((next - corner) / 2).ClampLength(CornerRadius);
        for (var t = 0f; t <= 1; t += 0.25f)
            spine.Add(Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t));
    }
}
