namespace Duskmere.Engine;

/// <summary>Tells the parent's layout group to treat this child specially.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The group leaves the child where its own anchors put it.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above 0, the child's share of the room that the others leave in a row or column.</summary>
    public float Weight { get; set; }
}
