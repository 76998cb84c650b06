namespace Duskmere.Common;

/// <summary>One of the icons of a <see cref="CurrencyEffector"/>.</summary>
public sealed class PartialCurrency : Widget
{
    internal CanvasGroup _group = null!;

    public Vector2 AnchoredPosition
    {
        get => Box.AnchoredPosition;
        set => Box.AnchoredPosition = value;
    }

    public Vector3 LocalScale
    {
        get => Entity.LocalScale;
        set => Entity.LocalScale = value;
    }

    public float Alpha
    {
        get => Maths.Clamp01(_group.Alpha);
        set => _group.Alpha = value;
    }

    /// <summary>Parks the icon out of sight.</summary>
    public void Init() => (AnchoredPosition, LocalScale, Alpha) = (IconBurst.Parked, Vector3.One, 0);
}
