namespace Duskmere.Engine;

/// <summary>A tinted sprite, or without one a plain rectangle. A sprite that has borders is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the whole sprite into the middle of the box instead of stretching or slicing it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The size of a sliced sprite's borders, as a multiple of their own.</summary>
    public float SliceScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override Rect DrawnRect
    {
        get
        {
            var box = Box.Rect;
            if (!PreserveAspect || Sprite is not { Size: { X: > 0, Y: > 0 } own })
                return box;
            var half = own * MathF.Min(box.Width / own.X, box.Height / own.Y) / 2;
            return Rect.Between(box.Center - half, box.Center + half);
        }
    }

    public void SizeToSprite()
    {
        if (Sprite is not null)
            (Box.Width, Box.Height) = (Sprite.Size.X, Sprite.Size.Y);
    }

    internal override void Draw(UiDrawList list)
    {
        if (FillAmount == 0)
            return;
        list.Add(
            new()
            {
                Rect = DrawnRect,
                Color = Color,
                Sprite = Sprite,
                SliceScale =
                    Sprite is { IsSliced: true } && !PreserveAspect ? FittingSliceScale(Sprite.Border.Total) : 0,
                Fill = FillAmount < 1 ? new(FillMethod, FillAmount) : null,
            }
        );
    }

    /// <summary>In a box too small for them the borders shrink together, which keeps round ends round.</summary>
    private float FittingSliceScale(Vector2 borders)
    {
        var room = Box.Rect.Size / Vector2.Max(borders, Vector2.One);
        return MathF.Min(SliceScale, MathF.Min(room.X, room.Y));
    }
}
