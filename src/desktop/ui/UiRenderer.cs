namespace Duskmere.Desktop;

/// <summary>Draws the engine's list of widgets.</summary>
internal sealed partial class UiRenderer(WorldRenderer world) : IDisposable
{
    private readonly PaintCache _paintings = new();
    private readonly QuadBatch _batch = new();

    public int DrawCalls => _batch.DrawCalls;

    /// <summary>
    /// The last widget that hides the whole screen under paint of its own, such as a page's backdrop: neither the world
    /// nor the widgets before it would be seen, and they need not be drawn. Null when there is none.
    /// </summary>
    public int? Cover(UiDrawList list, Letterbox box)
    {
        var toPixels = ToPixels(box);
        var items = list.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            // A painting that is new this frame is looked at from the next on.
            if (
                Covers(item, box, toPixels)
                && _paintings.Painted(item.Sprite, item.Rect.Size * box.Scale * DetailFor(item.Transform))
                    is { IsOpaque: true }
            )
                return i;
        }
        return null;
    }

    /// <param name="first">The first widget to draw; those before it are hidden.</param>
    public void Draw(UiDrawList list, Letterbox box, int first)
    {
        var toPixels = ToPixels(box);
        _paintings.BeginFrame();
        _batch.Begin();
        foreach (ref readonly var item in list.Items[first..])
        {
            _batch.Clip(Rect.Between(box.ToPixel(item.Clip.Min), box.ToPixel(item.Clip.Max)));
            _batch.Transform = item.Transform * toPixels;
            var density = box.Scale * DetailFor(item.Transform);
            if (item.Text is not null)
                DrawText(item, density);
            else if (item.Rect is { Width: > 0, Height: > 0 } && item.Fill is not { Amount: <= 0 })
                DrawImage(item, density);
        }
        _batch.End();
    }

    public void Dispose() => _paintings.Dispose();

    /// <summary>
    /// Whether the item is a plain, unrotated picture at full strength whose rectangle and clip take in every pixel of
    /// the screen; it then hides the screen if its painting is opaque.
    /// </summary>
    internal static bool Covers(in UiDrawItem item, Letterbox box, Matrix3x2 toPixels)
    {
        // Short of half a pixel, an edge still takes in the centres of the pixels along it, and a clip rounds out to it.
        const float Slack = 0.4f;
        if (
            item is not { Text: null, Fill: null, Sprite: VectorSprite or null, Color.A: >= 1 }
            || item is { SliceScale: > 0, Sprite.IsSliced: true }
        )
            return false;
        var transform = item.Transform * toPixels;
        if (transform.M12 != 0 || transform.M21 != 0)
            return false;
        var (a, b) = (Vector2.Transform(item.Rect.Min, transform), Vector2.Transform(item.Rect.Max, transform));
        var (clipMin, clipMax) = (box.ToPixel(item.Clip.Min), box.ToPixel(item.Clip.Max));
        var (low, high) = (
            Vector2.Max(Vector2.Min(a, b), clipMin) - new Vector2(Slack),
            Vector2.Min(Vector2.Max(a, b), clipMax) + new Vector2(Slack)
        );
        return low.X <= box.X && low.Y <= box.Y && high.X >= box.X + box.Width && high.Y >= box.Y + box.Height;
    }

    private static Matrix3x2 ToPixels(Letterbox box) =>
        Matrix3x2.CreateScale(box.Scale) * Matrix3x2.CreateTranslation(box.X, box.Y);

    /// <summary>A scaled widget is painted at a power of two, so that pulsing and popping in reuse one painting.</summary>
    private static float DetailFor(Matrix3x2 transform)
    {
        var scale = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
        return MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale) - 0.35f), -2, 2));
    }

    private void DrawImage(in UiDrawItem item, float density)
    {
        _batch.Color = item.Color;
        var isSliced = item is { SliceScale: > 0, Sprite.IsSliced: true, Fill: not { IsRadial: true } };
        var size = isSliced ? item.Sprite!.Size * item.SliceScale : item.Rect.Size;
        if (PictureOf(item.Sprite, size * density) is not { } region)
            return;
        if (isSliced)
            DrawSliced(item, item.Sprite!, region);
        else if (item.Fill is { } fill)
            DrawFilled(item.Rect, region, fill);
        else
            _batch.Add(item.Rect, region);
    }

    private TextureRegion? PictureOf(Sprite? sprite, Vector2 pixelSize) =>
        sprite switch
        {
            VectorSprite art => _paintings.Sprite(art, pixelSize),
            RenderedSprite rendered => world.PictureOf(rendered),
            _ => _paintings.White,
        };

    private void DrawFilled(Rect rect, TextureRegion region, Fill fill)
    {
        Span<Vector2> fan = stackalloc Vector2[Fill.MaxCorners];
        var count = fill.Fan(fan);
        for (var i = 1; i + 1 < count; i += 2)
            _batch.Add(rect, region, [fan[0], fan[i], fan[i + 1], fan[Math.Min(i + 2, count - 1)]]);
    }

    private void DrawSliced(in UiDrawItem item, Sprite sprite, TextureRegion region)
    {
        var (rect, border) = (item.Rect, sprite.Border);
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        // In a box too small for them, the borders shrink together and keep their shape.
        var room = rect.Size / (low + high);
        var scale = MathF.Min(item.SliceScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var shown = item.Fill?.Area is { } area
            ? Rect.Between(rect.Min + rect.Size * area.Min, rect.Min + rect.Size * area.Max)
            : rect;

        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var cell = Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
            if (cell.Intersection(shown) is not { Width: > 0, Height: > 0 } visible)
                continue;
            var slice = new TextureRegion(
                region.Texture,
                region.UvAt(new(cuts[x].X, cuts[y].Y)),
                region.UvAt(new(cuts[x + 1].X, cuts[y + 1].Y))
            );
            _batch.Add(
                visible,
                new(
                    slice.Texture,
                    slice.UvAt((visible.Min - cell.Min) / cell.Size),
                    slice.UvAt((visible.Max - cell.Min) / cell.Size)
                )
            );
        }
    }
}
