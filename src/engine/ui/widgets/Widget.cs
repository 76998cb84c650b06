namespace Duskmere.Engine;

/// <summary>A component that lives in a layout box.</summary>
public abstract class Widget : Component
{
    public LayoutBox Box => Entity.Box;
}
