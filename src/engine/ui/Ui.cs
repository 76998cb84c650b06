namespace Duskmere.Engine;

/// <summary>All canvases together: what is where, and what there is to draw.</summary>
public static class Ui
{
    private static readonly List<Entity> LaidOut = [];
    private static readonly List<Canvas> Sorted = [];
    private static readonly List<PlacedGraphic> Placed = [];
    private static readonly UiDrawList DrawList = new();
    private static int _laidOutVersion;

    internal static List<Canvas> Canvases { get; } = [];

    /// <summary>The topmost graphic that stops the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 point) => HitTest(PlaceGraphics(), point);

    /// <summary>
    /// Where the usable controls are on the screen that a click in their middle reaches now: with a popup open, those
    /// of the topmost popup.
    /// </summary>
    public static List<Rect> ReachableControls()
    {
        var placed = PlaceGraphics();
        HashSet<Control> seen = [];
        List<Rect> areas = [];
        foreach (var graphic in placed)
        {
            if (
                graphic.Graphic.BlocksInput
                && graphic.Graphic.Entity.GetAbove<Control>() is { IsUsable: true } control
                && seen.Add(control)
                && control.Entity.Box.ScreenRect is var area
                && HitTest(placed, area.Center)?.Entity.GetAbove<Control>() == control
            )
                areas.Add(area);
        }
        return areas;
    }

    /// <summary>The graphics that can be seen, though maybe behind others, from the bottom up.</summary>
    public static List<Graphic> VisibleGraphics() =>
        [.. PlaceGraphics().Where(placed => placed.IsVisible).Select(placed => placed.Graphic)];

    /// <summary>
    /// Every graphic from the bottom up, which is also the order in which they stop the pointer: whether it can be
    /// seen, where its own space lies on the screen, and what part of the screen it is cut to.
    /// </summary>
    internal static List<(Graphic Graphic, bool IsVisible, Matrix3x2 ToScreen, Rect Clip)> Placements() =>
        [.. PlaceGraphics().Select(placed => (placed.Graphic, placed.IsVisible, placed.Transform, placed.Clip))];

    /// <summary>What to draw over the world, from the bottom up. The list is reused by the next call.</summary>
    public static UiDrawList BuildDrawList()
    {
        DrawList.Clear();
        foreach (var placed in PlaceGraphics())
        {
            if (!placed.IsVisible)
                continue;
            DrawList.Begin(placed.Transform, placed.Clip, placed.Group.Alpha, placed.Shade);
            placed.Graphic.Draw(DrawList);
        }
        return DrawList;
    }

    internal static void LayOut()
    {
        DebugButtons.EndFrame();
        var isStale = _laidOutVersion != Entity.StructureVersion;
        if (isStale)
            LaidOut.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.Root != canvas)
                continue;
            canvas.Entity.Box.Place();
            if (isStale)
                LayoutPass.Collect(canvas.Entity, LaidOut);
        }
        _laidOutVersion = Entity.StructureVersion;
        LayoutPass.Run(LaidOut);
    }

    private static List<PlacedGraphic> PlaceGraphics()
    {
        SortCanvases();
        Placed.Clear();
        foreach (var canvas in Sorted)
            Place(canvas.Entity, canvas.Root, GroupState.Of(canvas.Entity.Parent), Screen.SafeArea, Color.White);
        return Placed;
    }

    private static Graphic? HitTest(List<PlacedGraphic> placed, Vector2 point)
    {
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].Blocks(point))
                return placed[i].Graphic;
        }
        return null;
    }

    private static void SortCanvases()
    {
        Sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (!(canvas.OverrideSorting || canvas.Root == canvas) || !canvas.Root.IsShown || !canvas.IsAlive())
                continue;
            var index = Sorted.Count;
            while (index > 0 && Rank(Sorted[index - 1]) > Rank(canvas))
                index--;
            Sorted.Insert(index, canvas);
        }
    }

    private static long Rank(Canvas canvas) =>
        canvas.SortOrder - (canvas.Root.Space == CanvasSpace.World ? uint.MaxValue : 0L);

    private static void Place(Entity entity, Canvas root, GroupState group, Rect clip, Color shade)
    {
        group = group.Within(entity);
        if (entity.Get<Control>() is { Enabled: true } control)
            shade *= control.Shade;
        if (entity.Get<RectMask>() is { Enabled: true })
            clip = clip.Intersection(entity.Box.Rect.Transformed(root.Project(entity)));
        if (entity.Get<Graphic>() is { Enabled: true } graphic)
            Placed.Add(new(graphic, root.Project(entity), clip, group, shade));

        for (var i = 0; i < entity.Children.Count; i++)
        {
            var child = entity.Children[i];
            if (
                child.Active
                && child.IsAlive()
                && child.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false }
            )
                Place(child, root, group, clip, shade);
        }
    }

    private readonly record struct PlacedGraphic(
        Graphic Graphic,
        Matrix3x2 Transform,
        Rect Clip,
        GroupState Group,
        Color Shade
    )
    {
        public bool IsVisible =>
            Group.Alpha * Graphic.Color.A > 0
            && Transform.GetDeterminant() != 0
            && Graphic.DrawnRect.Transformed(Transform).Intersection(Clip) is { Width: > 0, Height: > 0 };

        public bool Blocks(Vector2 point) =>
            Graphic.BlocksInput
            && Group.BlocksInput
            && Clip.Contains(point)
            && Graphic.Box.Rect.Covers(Transform, point);
    }
}
