/*
 * Builds two layers that share a look: a tinted backdrop, a ribbon title, a pulsing offer and a
 * quiet refusal below it. GameOver stores its parts in the UIManager it is given, while Skip wires
 * a PanelGameSkip of its own and returns it. Labels and buttons come back through out parameters
 * or inline assignments, so a part must be created before a later expression reads it.
 */
using Duskmere.Assassin.UI;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The two offers after a defeat: to revive, and to skip the level.</summary>
internal static class FailurePanels
{
    public static Entity GameOver(UIManager ui)
    {
        // The statue is on the Showcase layer, which StageCamera.Rig leaves out of its visible
        // layers, so the stage's camera does not draw it. It must exist before HeroFigure.InPanel
        // takes it below.
        ui._gameOverStatue = HeroFigure.Create(GameLayers.Showcase);
        ui._gameOverStatue._equipWeapon = false;
        ui._gameOverStatue._overrideAnim = HeroStyle.Unarmed.LobbyController;
        (ui._infectedColor_1, ui._infectedColor_2, ui._infectedColor_3) = (
            Palette.Plague,
            Palette.Leaf,
            Palette.Poison
        );
        // Children are listed from back to front, with the backdrop first. The infection gauge and
        // the revive button share _infectionGroup; the refusal stays outside it, so a change to
        // the group's alpha leaves the refusal alone.
        return Layer(
            nameof(GameOver),
            Gloom(Palette.Leaf),
            Glow(640, Palette.Poison.WithAlpha(0.35f)).On(Align.Center, 0, 130).Pulsing(0.08f, 2),
            HeroFigure.InPanel(ui._gameOverStatue, 560, 520).On(Align.Center, 0, 140),
            Title(out ui._gameOverTitle),
            ui._infectionGroup = Group(
                "Infection",
                Gauge(out ui._infectedGauge, Tone.Red, 440, 44)
                    .Containing(
                        Icon(Icons.Heart, 84)
                            .On(Align.Left, -4)
                            .Containing(ui._infectedIconAnim = Clips.Pulse(scale: 1.2f).Autoplay()),
                        Icon(Icons.Zombie, 84).On(Align.Right, 4)
                    )
                    .On(Align.Center, 0, -180),
                ui._btnRevive = Offer(out ui._continue).Called("Revive")
            ),
            ui._btnLoseIt = Refusal(out ui._noThanks).Called("GiveUp")
        );
    }

    /// <summary>
    /// The three calls to Way fill the GO_ fields with slots and the BTN_ fields with the buttons
    /// inside them. The up mark is attached in a Set after the row, because BTN_Equipment has no
    /// value until its Way call has run.
    /// </summary>
    public static PanelGameSkip Skip() =>
        Wired<PanelGameSkip>(panel =>
            Layer(
                nameof(PanelGameSkip),
                panel._group = new CanvasGroup(),
                Gloom(Palette.Wine),
                Title(out panel._title),
                Glow(360, Theme.Bad.WithAlpha(0.4f)).On(Align.Center, 0, 265),
                Icon(Icons.BrokenHeart, 180).On(Align.Center, 0, 265).Swaying(4, 3),
                Heading(panel.TMP_BeStronger = Text("", Theme.TextButton), 640).On(Align.Center, 0, 120),
                Row(
                        panel.GO_Upgrade = Way(
                            Icons.TabUpgrade,
                            Tone.Green,
                            out panel.BTN_Upgrade,
                            out panel.TMP_Upgrade_Title,
                            "Upgrades"
                        ),
                        panel.GO_Equipment = Way(
                            Icons.TabEquipment,
                            Tone.Blue,
                            out panel.BTN_Equipment,
                            out panel.TMP_Equipment_Title,
                            "Equipment"
                        ),
                        panel.GO_Talent = Way(
                            Icons.TabTalent,
                            Tone.Teal,
                            out panel.BTN_Talent,
                            out panel.TMP_Talent_Title,
                            "Talents"
                        )
                    )
                    .Sized(Screen.Width, 240)
                    .On(Align.Center, 0, -55)
                    .Out(out panel._HorizonlayoutGroup)
                    .Set(_ => panel.BTN_Equipment.Wearing(panel.GO_Equipment_Up = UpMark())),
                panel._btnSkip = Offer(out panel._skip).Called("SkipLevel"),
                panel._btnNoThanks = Refusal(out panel._noThanks).Called("KeepLevel")
            )
        );

    /// <summary>
    /// The CanvasGroup and the fade sit on the dimmer, not on the panel, so the 0.35 s fade covers
    /// the backdrop and its vignette but not the title or buttons.
    /// </summary>
    private static Image Gloom(Color edge) =>
        Dimmer()
            .Containing(
                new CanvasGroup(),
                Clips.FadeIn(seconds: 0.35f).Autoplay(),
                Picture(Glows.Vignette).Tinted(edge.WithAlpha(0.6f)).Fill()
            );

    /// <summary>
    /// The text starts empty; the caller keeps the label to fill it in.
    /// </summary>
    private static Entity Title(out Label title) =>
        Ribbon(title = Text("", 56), Tone.Red, 580).Tall(128).On(Align.Center, 0, 450).PoppingIn();

    /// <summary>
    /// At 112 high and centred on -320, the button reaches down to -376, which leaves room for the
    /// refusal centred on -440. Both panels use these places.
    /// </summary>
    private static Button Offer(out Label caption) =>
        Button.Advert(caption = ButtonText()).Sized(420, 112).On(Align.Center, 0, -320).Pulsing();

    private static Button Refusal(out Label caption) => Button.Quiet(caption = ButtonText()).On(Align.Center, 0, -440);

    /// <summary>A card in a slot that shares the row's width. The panel's negative spacing draws the slots together.</summary>
    private static Entity Way(Sprite icon, Tone tone, out Button button, out Label title, string name)
    {
        // Assigned first because the card below takes the label as a child. Its limit of 170 keeps
        // it inside the card's width of 192.
        title = Text().UpTo(170).On(Align.Bottom, 0, 40);
        var face = Card(
            tone,
            192,
            232,
            Glow(190, Color.White.WithAlpha(0.4f)).On(Align.Center, 0, 26),
            Icon(icon, 128).On(Align.Center, 0, 26),
            title
        );
        // Returns the slot, not the card: the caller gets the slot to show or hide and, through
        // the out parameter, the button that takes the taps. The slot has no width of its own and
        // relies on Weighted for its share of the row.
        return Box("Slot", 0, 0, button = Button.Of(face).Called(name)).Weighted();
    }
}
