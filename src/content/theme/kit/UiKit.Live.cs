using Duskmere.Common;
using Duskmere.Common.UI;

namespace Duskmere.Content;

// Widgets that come with the game's own behaviour, ready to be placed.
internal static partial class UiKit
{
    /// <summary>Where gains burst out until the game says otherwise: well below a counter at the top of the screen.</summary>
    private const float DefaultBurstDrop = 320;

    /// <summary>The player's jewels. It follows the profile by itself; the plus only hints that it can be clicked.</summary>
    public static CoinHud CoinCounter(bool plus = false, float width = 190) =>
        Wired<CoinHud>(hud =>
        {
            var icon = Icon(Icons.Coin).Containing(hud.m_IconCoinAnim = new ClipPlayer(Clips.Punch()));
            var amount = Text("0").Containing(hud.m_LabelCoinAnim = new ClipPlayer(Clips.Punch(scale: 1.12f)));
            var frame = Counter(icon, amount, width).Containing(plus ? PlusMark() : null);
            var button = Button.Of(frame);
            hud.m_PoolRoot = FlightLayer(hud.m_OriginPartial = FlyingCoin(), hud.m_SpreadCoinCenter = BurstPoint()).Box;
            (hud.m_IconCoin, hud.m_TextLabels, hud.m_Btn) = (Space(0).Box, [amount], [button]);
            hud.m_PoolRoot.Containing(hud.m_IconCoin);
            (hud.m_SpreadCoinMoveCurve, hud.m_SpreadCoinScaleCurve) = (Curve.EaseOut, Curve.EaseOut);
            hud.m_AbsorbCoinCurve = Curve.EaseIn;

            // The frame keeps its width, so that its neighbours stay put, and a long number shrinks.
            hud.m_Fram = frame.Box;
            hud.m_AutoResizeFrame = hud.m_useFrameFactor = true;
            hud.m_FrameMinWidth = hud.m_FrameMaxWidth = width;
            return Box(nameof(CoinHud), width, frame.Box.Height, hud.m_Group = new(), button, hud.m_PoolRoot);
        });

    /// <summary>Icons that fly into the icon of the <see cref="Counter"/> that this is put in.</summary>
    public static CurrencyEffector CurrencyBurst(Sprite icon) =>
        Wired<CurrencyEffector>(effector =>
        {
            (effector._spread_MoveCurve, effector._spread_ScaleCurve) = (Curve.EaseOut, Curve.EaseOut);
            effector._absorb_Curve = Curve.EaseIn;
            return FlightLayer(
                effector._partialOrigin = Wired<PartialCurrency>(flyer =>
                    Icon(icon, 72).Containing(flyer._group = new CanvasGroup { Alpha = 0 })
                ),
                effector._spread_CenterPoint = BurstPoint(),
                effector._absorb_CenterPoint = Space(0).Box
            );
        });

    /// <summary>A health bar whose losses drain away behind it.</summary>
    public static SimpleGauge HealthGauge(Tone tone, float width = 84, float height = 18) =>
        Wired<SimpleGauge>(gauge =>
        {
            gauge._traceSpeed = 4;
            return TrailingGauge(out gauge._fillMain, out gauge._fillSub, tone, width, height);
        });

    /// <summary>A ring that runs down around its children; hidden until its timer is set.</summary>
    public static SimpleTimerGauge TimerGauge(Color color, float size = 40, params IEnumerable<Node?> children) =>
        Wired<SimpleTimerGauge>(gauge => RingGauge(out gauge._fill, color, size, children).Hidden());

    public static CheckButton TickBox(float size = 60) =>
        Wired<CheckButton>(box =>
            box._btn = Button.Of(
                Box(
                    nameof(TickBox),
                    size,
                    size,
                    box._unchecked = Well(size, size),
                    box._checked = Card(Tone.Green, size, size, Icon(Glyphs.Check, size * 0.7f))
                )
            )
        );

    /// <summary>A green plus over the right end of a <see cref="Counter"/>: more can be had here.</summary>
    public static Entity PlusMark() => Badge(Tone.Green, Icon(Glyphs.Plus, 28)).On(Align.Right, 2);

    private static PartialCoin FlyingCoin() =>
        Wired<PartialCoin>(coin =>
            Icon(Icons.Coin, 66)
                .Containing(coin.m_AdditiveGroup = Group("Shine", Glow(96, Color.White.WithAlpha(0.6f))))
                .Hidden()
        );

    /// <summary>Has its origin on a counter's icon, and draws over every panel and popup.</summary>
    private static Entity FlightLayer(params IEnumerable<Node?> children) =>
        Box(nameof(FlightLayer), 0, 0, new Canvas { OverrideSorting = true, SortOrder = SortOrders.Cover - 1 })
            .Containing(children)
            .On(Align.Left, 18);

    private static LayoutBox BurstPoint() =>
        Space(0).Called(nameof(BurstPoint)).On(Align.Center, 0, -DefaultBurstDrop).Box;
}
