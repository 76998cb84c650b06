namespace Duskmere.Engine;

public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In the world. Edit them freely; fewer than two draw nothing.</summary>
    public List<Vector3> Points { get; } = [];

    private protected override List<Vector3> Spine => Points;
}
