/*
 * Builds the display shown during play and wires its parts into a PanelGamePlay. Create lays out
 * the top row, the notices and the marks, and calls a helper for each larger piece. Helpers return
 * the component or entity that the panel keeps, so most parts are stored and placed in one
 * expression. Marks are created before the layout, since the same instances go into the panel's
 * lists and into the last layer.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.UI;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The task on the left, the stages and the clock in the middle, and the level's jewels on the right.</summary>
internal static class PlayHud
{
    /// <summary>
    /// The middle line of the top row. Create puts the centre column's top edge at RowY + 24 = -30,
    /// so the stage row, 48 high, is centred on -54 too. After a gap of 14 the clock runs from -92
    /// to -132, inside CoveredHeight; keep that true when moving the row.
    /// </summary>
    private const float RowY = -54;
    private const float CounterWidth = 176;

    /// <summary>How far down the counters and the clock reach.</summary>
    public const float CoveredHeight = 150;

    public static PanelGamePlay Create() =>
        Wired<PanelGamePlay>(hud =>
        {
            (hud._killMarkList, hud._rescueMarkList) = (Marks(Icons.Skull, 12), Marks(Icons.People, 4));
            // The enemies' gauges get the same figure in AssassinScene, so both follow one
            // constant.
            hud._coveredHeight = CoveredHeight;
            // The kill, rescue and goal counters lie in the same Task box, one over another. Its
            // centre is at 36 + 176 / 2 = 124, which puts its left edge at 36. The goal arrow, the
            // target pivot and the marks are anchored to the bottom left, so their positions count
            // from one corner.
            return Layer(
                nameof(PanelGamePlay),
                EdgeShade(Align.Top, 190),
                Box(
                        "Task",
                        CounterWidth,
                        54,
                        hud._anim = new ClipPlayer(Clips.Punch(scale: 1.18f)),
                        hud._panelKill = Counter(
                            Icon(Icons.Skull).Out(out hud._killOriginMark),
                            hud._killText = Text(),
                            CounterWidth
                        ),
                        hud._panelRescue = Counter(
                            Icon(Icons.People).Out(out hud._rescueOriginMark),
                            hud._rescueText = Text(),
                            CounterWidth
                        ),
                        hud._panelGoal = Counter(Icon(Icons.Flag), Caption(LocaleKey.ASSASSIN_HUD_GOAL), CounterWidth)
                    )
                    .On(Align.TopLeft, 36 + CounterWidth / 2, RowY),
                LevelJewels().Pin(Align.TopRight, Align.Right, -Theme.Margin, RowY),
                Column(14, hud._panelContinuousLevel = StageRow(), hud._panelTimeLimit = Clock(hud))
                    .At(Align.Top, 0, RowY + 24),
                hud._levelGateNoti = GateNotice().On(Align.Top, 0, -230),
                hud._goalNoti = GoalArrow(out hud._goalNotiIcon).On(Align.BottomLeft).Box,
                hud._targetPivot = Space(0).On(Align.BottomLeft).Box,
                Layer("Marks", [.. hud._killMarkList, .. hud._rescueMarkList])
            );
        });

    /// <summary>
    /// The punch clip sits on the box itself, so the pill and its text swell together.
    /// </summary>
    private static PanelRewardCoin LevelJewels() =>
        Wired<PanelRewardCoin>(jewels =>
            Box("Jewels", CounterWidth, 54, jewels._text = Text("+0<sprite=1>").Fill(new(16, 4)))
                .Skinned(Skins.Pill)
                .Containing(jewels._anim = new ClipPlayer(Clips.Punch(scale: 1.1f)))
        );

    /// <summary>
    /// The track is 12 wider than the fill, 6 at either end, and takes its width from the panel's
    /// own _maxWidth so the two agree. The fill is held at its left edge, so narrowing it empties
    /// the clock from the right.
    /// </summary>
    private static Entity Clock(PanelGamePlay hud) =>
        Box(
                nameof(Clock),
                hud._maxWidth + 12,
                40,
                hud._fill = Picture(Skins.Bar(Tone.Gold), hud._maxWidth, 28).At(Align.Left, 6, 1).Box,
                Icon(Icons.Hourglass, 54).On(Align.Left, -12)
            )
            .Skinned(Skins.Track);

    private static ContinuousLevelNaviGroup StageRow() =>
        Wired<ContinuousLevelNaviGroup>(row =>
        {
            // The dots must exist before the box below takes them as children.
            row._list = [.. Enumerable.Range(0, ContinuousLevelNaviGroup.UNIT_COUNT).Select(StageDot)];
            row._frameInfos =
            [
                new(Skins.Disc(Tone.Slate), Theme.Muted),
                new(Skins.Disc(Tone.Gold), Theme.Cream),
                new(Skins.Disc(Tone.Green), Theme.Cream, UseCheck: true),
            ];
            row._contents = Box("Dots", 0, 0, row._list).Box;
            // The inner box has no size, and the dots are placed by their own offsets, so
            // StageRowCentring is given their container to work on. The height of 48 is what the
            // column reserves for the row.
            return Box(
                nameof(StageRow),
                0,
                48,
                Box("Centred", 0, 0, row._contents, new StageRowCentring { Dots = row._contents })
            );
        });

    private static ContinuousLevelNavi StageDot(int place) =>
        Wired<ContinuousLevelNavi>(dot =>
        {
            // Size and spacing come from the group's constants, so the offsets here agree with it:
            // dot 0 starts at 0, dot 2 at twice Size plus spacing.
            const float Size = ContinuousLevelNaviGroup.ITEM_WIDTH;
            // The line comes first so that the frame covers its inner end: 16 wide and centred 3
            // past the right edge, it reaches 11 beyond the dot. The number and the check share
            // one place.
            return Box(
                    nameof(StageDot),
                    Size,
                    Size,
                    dot._line = Picture(null, 16, 8).Tinted(Theme.Haze).On(Align.Right, 3).Entity,
                    dot._frame = Picture(null, Size, Size),
                    dot._level = Text("", Theme.TextSmall).On(Align.Center, 0, 2),
                    dot._check = Icon(Glyphs.Check, 28).On(Align.Center, 0, 2).Entity
                )
                .At(Align.Left, place * (Size + ContinuousLevelNaviGroup.ITEM_SPACING));
        });

    private static Entity GateNotice() =>
        Column(
                0,
                Icon(Glyphs.Up, 72).Tinted(Theme.Gold),
                Pill(Icon(Icons.Gate, 44), Caption(LocaleKey.ASSASSIN_HUD_GATE_OPEN))
            )
            .Bobbing(10, 0.9f)
            .Called(nameof(GateNotice));

    /// <summary>Its origin is its tip, which is what touches the screen's edge.</summary>
    private static Entity GoalArrow(out Entity icon) =>
        Box(
            nameof(GoalArrow),
            0,
            0,
            Icon(Glyphs.Up, 64).Tinted(Theme.Gold).On(Align.Center, 0, -112).Bobbing(6, 0.8f),
            icon = Picture(Skins.Disc(Tone.Gold), 72, 72)
                .Containing(Icon(Icons.Flag, 46))
                .On(Align.Center, 0, -172)
                .Entity
        );

    /// <summary>
    /// The result has to be a real list: a lazy sequence would create a second set of marks when
    /// Create spreads it into the layer.
    /// </summary>
    private static List<PartialMark> Marks(Sprite icon, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Mark(icon))];

    private static PartialMark Mark(Sprite icon) =>
        Wired<PartialMark>(mark =>
        {
            // Starts at 1, swells to 1.2 at 0.3 and shrinks to 0.8 at 1.
            mark._scaleCurve = Curve.Through((0, 1), (0.3f, 1.2f), (1, 0.8f));
            var rise = Clips
                .PopIn("Icon")
                .Slide("Icon", (0, new Vector2(0, -40)), (0.25f, Vector2.Zero, Curve.EaseOut));
            // The mark is invisible until its group's alpha is raised. The clip moves "Icon"
            // inside "Contents", so scaling or moving _contents does not clash with the rise.
            return Box(
                    nameof(Mark),
                    0,
                    0,
                    mark._group = new CanvasGroup { Alpha = 0 },
                    mark._anim = new ClipPlayer(rise),
                    mark._contents = Box("Contents", 0, 0, Icon(icon, 64))
                )
                .On(Align.BottomLeft);
        });
}
