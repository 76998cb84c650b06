namespace Duskmere.Content;

/// <summary>
/// What screens are written in; import it with <c>using static</c>. Each call makes a small tree and returns the
/// handiest thing on its root, so an assignment to a view's field can stand where the child stands. Among children, a
/// component that already has an entity stands for that entity, and a new one is added to the parent itself.
/// </summary>
internal static partial class UiKit
{
    /// <summary>A canvas over the whole screen.</summary>
    public static Entity ScreenCanvas(string name, int sortOrder, params IEnumerable<Node?> children) =>
        Layer(name, new Canvas { SortOrder = sortOrder }).Containing(children);

    /// <summary>A canvas in the world that is 1 unit wide for every 100 of its own.</summary>
    public static Entity WorldCanvas(string name, float width, float height, params IEnumerable<Node?> children)
    {
        var canvas = Box(name, width, height, new Canvas { Space = CanvasSpace.World }).Containing(children);
        canvas.LocalScale = new(0.01f);
        return canvas;
    }

    /// <summary>A screen canvas with a view on its root.</summary>
    public static T View<T>(int sortOrder, Func<T, IEnumerable<Node?>> children)
        where T : Component, new() => Wired<T>(view => ScreenCanvas(typeof(T).Name, sortOrder, children(view)));

    /// <summary>A view over a dimmed scene that takes no clicks.</summary>
    public static T Popup<T>(Func<T, IEnumerable<Node?>> children, int sortOrder = SortOrders.Popup)
        where T : Component, new() => View<T>(sortOrder, view => [Dimmer(), .. children(view)]);

    /// <summary>Builds a widget around a new component, which then goes on the widget's root.</summary>
    public static T Wired<T>(Func<T, Node> build)
        where T : Component, new()
    {
        var component = new T();
        return EntityOf(build(component)).Add(component);
    }

    /// <summary>An invisible box, in whose middle its children sit until they are placed.</summary>
    public static Entity Box(string name, float width, float height, params IEnumerable<Node?> children) =>
        new Entity(name, new LayoutBox { Size = new(width, height) }) { Layer = GameLayers.UI }.Containing(children);

    /// <summary>An invisible box that fills its parent.</summary>
    public static Entity Layer(string name, params IEnumerable<Node?> children) => Box(name, 0, 0, children).Fill();

    /// <summary>A <see cref="Layer"/> that fades and blocks as one.</summary>
    public static CanvasGroup Group(string name, params IEnumerable<Node?> children) =>
        Layer(name, children).Add<CanvasGroup>();

    public static Entity Row(params IEnumerable<Node?> children) => Row(Theme.Gap, children);

    /// <summary>As large as its children, until it is given a size.</summary>
    public static Entity Row(float spacing, params IEnumerable<Node?> children) =>
        Fitted(nameof(Row), new StackLayout { Spacing = spacing }).Containing(children);

    public static Entity Column(params IEnumerable<Node?> children) => Column(Theme.Gap, children);

    /// <inheritdoc cref="Row(float, IEnumerable{Node})"/>
    public static Entity Column(float spacing, params IEnumerable<Node?> children) =>
        Fitted(nameof(Column), new StackLayout { Axis = Axis.Vertical, Spacing = spacing }).Containing(children);

    public static Entity Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Node?> children) =>
        Fitted(
                nameof(Grid),
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new(spacing),
                }
            )
            .Containing(children);

    /// <summary>Extra room in a row or column.</summary>
    public static Entity Space(float length) => Box(nameof(Space), length, length);

    public static T Containing<T>(this T parent, params IEnumerable<Node?> children)
        where T : Node
    {
        EntityOf(parent).With(children.Select(child => (child as Component)?.Entity ?? child));
        return parent;
    }

    private static Entity Fitted(string name, Component content) =>
        Box(name, 0, 0, content, new FitToContent { Horizontal = true, Vertical = true });

    /// <summary>A centred row that never grows beyond its parent less the padding.</summary>
    private static Entity FittedRow(Padding padding, IEnumerable<Node?> children) =>
        Layer("Content", Row(Theme.GapSmall, children).With(new ScaleToFit())).Fill(padding);

    private static Entity EntityOf(Node node) => node as Entity ?? ((Component)node).Entity;
}
