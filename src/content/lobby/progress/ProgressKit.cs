using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>What the screens on which the hero grows have in common.</summary>
internal static class ProgressKit
{
    /// <summary>A hidden guide whose fingertip taps the spot where it is placed.</summary>
    public static Entity PointingHand() =>
        Box(
                "Guide",
                0,
                0,
                Picture(Glows.Ring, 56, 56).Tinted(Theme.Cream).Pulsing(0.25f, 0.9f),
                Icon(Icons.Hand, 104).On(Align.Center, 30, -44).Tilted(24).Bobbing(9, 0.9f)
            )
            .Hidden();

    /// <summary>For a button that shows by other means when it cannot be pressed.</summary>
    public static Button Undimmed(this Button button) => button.Set(_ => button.DisabledTint = Color.White);
}
