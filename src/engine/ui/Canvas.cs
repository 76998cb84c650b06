namespace Duskmere.Engine;

public enum CanvasSpace
{
    /// <summary>Fills the screen; the world position of anything on it is its screen point.</summary>
    Screen,

    /// <summary>As <see cref="Screen"/>, but hidden while the camera that it was given is switched off.</summary>
    Camera,

    /// <summary>Stands in the world. It is drawn over the scenery, and below every screen canvas.</summary>
    World,
}

/// <summary>
/// The root of a tree of widgets, which are drawn parents first. Canvases of all scenes are drawn by ascending
/// <see cref="SortOrder"/>, equal ones in the order in which they were enabled, and take the pointer the other way round.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasSpace Space { get; init; }

    public int SortOrder { get; set; }

    /// <summary>Lifts a canvas within another out of the tree's order and masks, to its own sort order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>A world canvas without one is seen through the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The outermost canvas around this one, which decides the space.</summary>
    public Canvas Root => Entity.Parent?.GetAbove<Canvas>()?.Root ?? this;

    internal bool FillsScreen => Space != CanvasSpace.World && Root == this;

    internal bool IsShown =>
        Space switch
        {
            CanvasSpace.Camera => Camera.IfAlive()?.IsActiveAndEnabled ?? true,
            CanvasSpace.World => Viewer?.WorldToScreen(Entity.Position).Z > 0,
            _ => true,
        };

    private Camera? Viewer => Camera.IfAlive() ?? Camera.Main;

    internal static Matrix3x2 Flatten(Entity entity)
    {
        ref readonly var world = ref entity.WorldMatrix;
        return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    /// <summary>From a widget's own space to the screen. Perspective within the one widget is ignored.</summary>
    internal Matrix3x2 Project(Entity widget)
    {
        if (Space != CanvasSpace.World)
            return Flatten(widget);
        if (Viewer is not { } camera)
            return default;
        var origin = camera.WorldToScreen(widget.Position).XY();
        var right = camera.WorldToScreen(widget.ToWorldPoint(Vector3.Right)).XY() - origin;
        var up = camera.WorldToScreen(widget.ToWorldPoint(Vector3.Up)).XY() - origin;
        return new(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    internal override void OnAttached() => Entity.OwnBox?.Place();

    protected override void OnEnable()
    {
        Entity.Box.Place();
        Ui.Canvases.Add(this);
    }

    protected override void OnDisable() => Ui.Canvases.Remove(this);
}
