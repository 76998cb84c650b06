namespace Orvane.Util.SimpleTF;

/// <summary>Names its entity's pose for a <see cref="SimpleTransformer2"/>.</summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key { get; init; } = "";
}
