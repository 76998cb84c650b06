/*
 * Gives a flying coin its position, scale and additive glow, and Initialize puts it back to its
 * parked state.
 */
using Orvane.UI;

namespace Duskmere.Common;

/// <summary>One of the coins that fly into a <see cref="CoinHud"/>.</summary>
public sealed class PartialCoin : UIMono
{
    internal CanvasGroup? m_AdditiveGroup;

    public Vector2 AnchoredPosition
    {
        get => Entity.Box.AnchoredPosition;
        set => Entity.Box.AnchoredPosition = value;
    }

    public Vector3 LocalScale
    {
        get => Entity.LocalScale;
        set => Entity.LocalScale = value;
    }

    /// <summary>
    /// Does nothing without a group; progress outside 0 to 1 is clamped.
    /// </summary>
    public void SetAdditiveAlpha(float progress) => m_AdditiveGroup?.Alpha = Maths.Clamp01(progress);

    public void Initialize()
    {
        LocalScale = new(1, 1, 0);
        Entity.LocalPosition = IconBurst.Parked.WithZ();
        SetAdditiveAlpha(0);
    }
}
