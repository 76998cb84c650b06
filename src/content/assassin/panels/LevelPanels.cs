/*
 * Assembles the level's whole canvas in one expression: each part is stored in a field of the
 * UIManager and becomes a child in the same step. The order of the list is the order of drawing,
 * so moving an entry changes what covers what. Larger panels come from PlayHud, ResultPanels and
 * FailurePanels; the flashes, quest notice, caption and joypad are built by the helpers below.
 */
using Duskmere.Assassin.UI;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The canvas over a level, from the bottom up.</summary>
internal static class LevelPanels
{
    /// <summary>
    /// GameOver is handed ui because it fills several of its fields itself. The blind must stay
    /// last: it is opaque ink that blocks input, and only from the end of the list does it cover
    /// everything else.
    /// </summary>
    public static UIManager Create() =>
        View<UIManager>(
            SortOrders.Scene,
            ui =>
                [
                    ui._group = new CanvasGroup(),
                    ui._redScreen = Flash(Glows.Vignette, Palette.Danger, peak: 0.85f, seconds: 0.55f),
                    ui._whiteScreen = Flash(null, Theme.Cream, peak: 0.45f, seconds: 0.45f),
                    ui._panelJoypad = Joypad(),
                    ui._panelGamePlay = PlayHud.Create(),
                    ui._panelQuest = Quest(),
                    ui._cinematicCanvasGroup = CinematicCaption(out ui._cinematicMessage),
                    ui._panelCompleteLevel = ResultPanels.Level(),
                    ui._panelCompleteChapter = ResultPanels.Chapter(),
                    ui._panelGameOver = FailurePanels.GameOver(ui),
                    ui._panelGameSkip = FailurePanels.Skip(),
                    // They are hidden by their alpha alone, and must not swallow taps meant for the stage.
                    Box("Counters", 0, 0, new CanvasGroup { BlocksInput = false })
                        .Containing(
                            ui._staminaHUD = StaminaCounter().At(Align.Left, 36),
                            ui._coinHUD = CoinCounter().At(Align.Right, -Theme.Margin)
                        )
                        .Across(Align.Top, Theme.TopBarHeight),
                    Layer(
                        "LevelJump",
                        new CanvasGroup { IgnoreParentGroups = true },
                        ui._dev_PrevLevel = Button
                            .Round(Glyphs.Left, size: 56)
                            .At(Align.BottomLeft, 12, 12)
                            .Called("PreviousLevel"),
                        ui._dev_NextLevel = Button
                            .Round(Glyphs.Right, size: 56)
                            .At(Align.BottomRight, -12, 12)
                            .Called("NextLevel")
                    ),
                    ui._blind = Group("Blind", Picture(null).Tinted(Theme.Ink).Fill().Blocking()),
                ]
        );

    /// <summary>
    /// The picture starts at alpha 0, so nothing shows until the clip plays; a null shape gives a
    /// plain fill. The clip runs on real time, so slowed or paused game time does not leave a flash
    /// hanging on the screen.
    /// </summary>
    private static ClipPlayer Flash(Sprite? shape, Color color, float peak, float seconds) =>
        Picture(shape)
            .Tinted(color.WithAlpha(0))
            .Fill()
            .Called(nameof(Flash))
            .Entity.Add(new ClipPlayer(Clips.Flash(peak: peak, seconds: seconds)) { UsesRealTime = true });

    private static PanelQuest Quest() =>
        Wired<PanelQuest>(quest =>
        {
            // Fades in by 0.15 s, holds until 2.25 s, is gone at 2.5 s and then switches its own
            // entity off. The call and the last fade key share the time 2.5; change one alone and
            // the notice is cut short or lingers unseen.
            var notice = new Clip("Notice")
                .Fade("", (0, 0), (0.15f, 1), (2.25f, 1), (2.5f, 0))
                .Stretch("Banner", (0, new Vector3(1, 0.2f, 1)), (0.3f, Vector3.One, Curve.Overshoot))
                .Slide("Task", (0.1f, new Vector2(-500, 0)), (0.45f, Vector2.Zero, Curve.Overshoot))
                .Call<PanelQuest>(2.5f, panel => panel.Entity.Active = false);
            // With PlayOnEnable, activating the entity is what shows the notice, and it can be
            // shown again after the clip has switched it off. The label is called "Task" because
            // the clip slides it in by that name, from 500 to the left.
            return Layer(
                nameof(PanelQuest),
                new CanvasGroup(),
                quest._anim = new ClipPlayer(notice) { PlayOnEnable = true },
                Banner(
                        150,
                        Ribbon(quest._level = Text("", Theme.TextHeading), width: 400).On(Align.Top, 0, 6),
                        quest._condition = Text("", 44).On(Align.Center, 0, -16).Called("Task")
                    )
                    .On(Align.Center, 0, 270)
            );
        });

    /// <summary>
    /// Starts at alpha 0, so the caption is present but unseen until the returned group's alpha is
    /// raised.
    /// </summary>
    private static CanvasGroup CinematicCaption(out Label message) =>
        Group(
                nameof(CinematicCaption),
                Banner(170, message = Text("", 32).Wrapped(620).Tall(140)).At(Align.Bottom, 0, 110)
            )
            .Set(group => group.Alpha = 0);

    private static PanelJoypad Joypad() =>
        Wired<PanelJoypad>(stick =>
        {
            // The pad is made first because the frame takes it as a child, which makes it move
            // along with the frame.
            stick._pad = Picture(Skins.Disc(Tone.Teal), 110, 110).Box;
            stick._frame = Picture(Glyphs.Dot, 380, 380)
                .Tinted(Theme.Night.WithAlpha(0.35f))
                .Containing(Picture(Glows.Ring, 270, 270).Tinted(Theme.Cream.WithAlpha(0.3f)), stick._pad)
                .On(Align.BottomLeft)
                .Box;
            // The zero-sized root marks a spot 220 above the bottom edge. The layer itself is
            // handed to the stick as its viewport.
            return Layer(nameof(PanelJoypad), stick._defaultRoot = Space(0).On(Align.Bottom, 0, 220), stick._frame)
                .Out(out stick._viewport);
        });
}
