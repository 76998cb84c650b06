namespace Duskmere.Engine;

public sealed partial class Entity
{
    /// <summary>The entity's layout box; asking for it gives the entity one.</summary>
    public LayoutBox Box => OwnBox ?? Add<LayoutBox>();

    internal LayoutBox? OwnBox { get; set; }
}
