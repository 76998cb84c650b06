namespace Duskmere.Desktop;

internal sealed partial class WorldRenderer
{
    // Sizes are rounded up to this, so that a widget that grows does not need a new surface each frame.
    private const int SizeStep = 16;

    private readonly GpuCache<RenderedSprite, Picture> _pictures = new(_ => new(), framesToKeep: 1800);

    /// <summary>Null while the sprite has nothing to show.</summary>
    public TextureRegion? PictureOf(RenderedSprite sprite) =>
        _pictures[sprite] is { IsBlank: false, Surface: { } surface }
            ? new(surface.Texture.Id, Vector2.Zero, Vector2.One)
            : null;

    private void RenderSprite(RenderedSprite sprite, Vector2 pixels)
    {
        var picture = _pictures[sprite];
        var scale = sprite.IsStill ? 1 : GraphicsQuality.Current.ResolutionScale;
        var size = Pixels(Vector2.Round(pixels * scale / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep);
        if ((sprite.IsStill && picture.Surface?.Size.Height >= size.Height) || !sprite.Fill(_list))
            return;
        picture.IsBlank = _list.IsEmpty && _list.Background.A == 0;
        if (picture.IsBlank && !sprite.IsStill)
            return;
        var result = picture.OfSize(size);
        if (sprite.IsStill)
            PaintFinely(result, sprite.Outline);
        else
            PaintQuickly(result);
    }

    private void PaintQuickly(RenderSurface result)
    {
        // One pixel more keeps it apart from the cameras' surface, which is still to be presented.
        var draft = _surfaces[result.Size == _screen?.Size ? (result.Size.Width + 1, result.Size.Height) : result.Size];
        _painter.Paint(_list, draft);
        result.Bind();
        _painter.Finish(draft, ScenePainter.Smoothing, Color.Clear, Color.Clear);
    }

    /// <summary>Paints at twice the size, which the copy then averages down.</summary>
    private void PaintFinely(RenderSurface result, Color outline)
    {
        using var draft = new RenderSurface(2 * result.Size.Width, 2 * result.Size.Height);
        _painter.Paint(_list, draft);
        result.Bind();
        _painter.Finish(draft, outline.A > 0 ? ShaderOptions.Outlined : ShaderOptions.None, Color.Clear, outline);
    }

    private sealed class Picture : IDisposable
    {
        public RenderSurface? Surface { get; private set; }
        public bool IsBlank { get; set; }

        public RenderSurface OfSize((int Width, int Height) size)
        {
            if (Surface is not null && Surface.Size == size)
                return Surface;
            Dispose();
            return Surface = new(size.Width, size.Height);
        }

        public void Dispose() => Surface?.Dispose();
    }
}
