/*
 * Builds, wholly in code, the panels shown after a finished level and a finished chapter. Level
 * and Chapter each give Wired a lambda that nests the layout and, in the same expression, stores
 * the new nodes in the panel's fields. The helpers pass their nodes back through out parameters,
 * or take the panel and set its fields themselves. The result labels start empty, so their wording
 * has to come later through those fields.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Assassin.UI;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The hero cheering under confetti, over what he has earned.</summary>
internal static class ResultPanels
{
    private const int KeySlots = 3;

    /// <summary>
    /// The labels _completeLevel and _hardLevel both come from Subtitle and lie on the same spot,
    /// 345 above the centre, so text in both at once would overlap. The default group, the key row
    /// and the pig are siblings in the layer, which lets one be hidden without hiding the others.
    /// </summary>
    public static PanelCompleteLevel Level() =>
        Wired<PanelCompleteLevel>(panel =>
            Layer(
                nameof(PanelCompleteLevel),
                Dimmer().Containing(new CanvasGroup(), Clips.FadeIn().Autoplay()),
                panel._panelDefaultGroup = Group(
                    "Reward",
                    Triumph(out panel._statue, Theme.Gold),
                    Title(panel._complete = Text("", 56), Tone.Gold),
                    panel._completeLevel = Subtitle(),
                    panel._hardLevel = Subtitle().Tinted(Theme.Bad),
                    panel._bonus = Text("", Theme.TextButton).On(Align.Center, 0, -255),
                    CollectButtons(panel)
                ),
                panel._panelKeyGroup = Keys(out panel._keyList),
                panel._panelPiggy = Piggy(out panel._piggyText)
            )
        );

    public static PanelCompleteChapter Chapter() =>
        Wired<PanelCompleteChapter>(panel =>
            Layer(
                nameof(PanelCompleteChapter),
                Dimmer(),
                panel._group = Group(
                    "Reward",
                    Triumph(out panel._statue, Theme.Jewel),
                    Title(panel._complete = Text("", 56), Tone.Violet),
                    panel._chapter = Subtitle(),
                    Panel(
                            540,
                            130,
                            Icon(Icons.Trophy, 130).On(Align.Left, 40, 8),
                            panel._rewardText = Text("", 48).Fill(new(110, 10, 24, 16))
                        )
                        .On(Align.Center, 0, -220)
                        .PoppingIn(0.3f),
                    panel._btnCollect = Button
                        .Primary(panel._get = ButtonText())
                        .Sized(400, 112)
                        .On(Align.Center, 0, -400)
                        .Pulsing()
                        .Called("CollectChapter")
                )
            )
        );

    private static Entity Title(Label title, Tone tone) =>
        Ribbon(title, tone, 580).Tall(128).On(Align.Center, 0, 440).PoppingIn();

    private static Label Subtitle() => Text("", Theme.TextHeading).On(Align.Center, 0, 345);

    /// <summary>
    /// The statue goes out separately because the panel keeps it in a field, while the returned box
    /// is what gets laid out. The light colours just the rays and the glow.
    /// </summary>
    private static Entity Triumph(out PlayerStatue statue, Color light)
    {
        statue = HeroFigure.Create(GameLayers.Showcase);
        // The cheer is called 0.05 seconds into the clip, not at once, and is skipped if Anim is
        // null.
        statue.Entity.Add(
            new Clip("Cheer", 0.1f).Call<PlayerStatue>(0.05f, hero => hero.Anim?.Play("Cheer")).Autoplay()
        );
        var confetti = Particles.Effect("Confetti", Particles.Confetti(70));
        confetti.Layer = GameLayers.Showcase;
        return Box(
                nameof(Triumph),
                0,
                0,
                Rays(680, light.WithAlpha(0.55f)),
                Glow(520, light.WithAlpha(0.5f)),
                Box("Sky", Screen.Width, 1000)
                    .With(
                        new ModelView
                        {
                            ViewHeight = 7,
                            Focus = Vector3.Up,
                            Atmosphere = Lighting.Studio,
                        },
                        confetti
                    ),
                HeroFigure.InPanel(statue, 540, 490).On(Align.Center, 0, -25)
            )
            .On(Align.Center, 0, 90);
    }

    /// <summary>
    /// The advert button and the single one are alternatives: both are 112 high and centred on 0
    /// and -20, so they overlap if shown together. The plain Collect button, 84 high at -124,
    /// reaches up to -82 and clears both, as their lower edges lie at -56 and -76.
    /// </summary>
    private static Entity CollectButtons(PanelCompleteLevel panel) =>
        Box(
                nameof(CollectButtons),
                0,
                0,
                panel._btnCollect_Ads = Button
                    .Advert(panel._labelCollect_Ads = ButtonText(), panel._txtCollect_Ads = ButtonText())
                    .Sized(460, 112)
                    .Wearing(Tag(panel._labelMultiplier_Ads = Text()).Tilted(-10).On(Align.TopRight, -24, -4))
                    .Pulsing()
                    .Called("CollectByAdvert"),
                panel._btnCollect = Button
                    .Secondary(panel._txtCollect = Text())
                    .Sized(340, 84)
                    .On(Align.Center, 0, -124)
                    .Called("Collect"),
                panel._btnCollect_Single = Button
                    .Primary(panel._labelCollect_Single = ButtonText(), panel._txtCollect_Single = ButtonText())
                    .Sized(420, 112)
                    .On(Align.Center, 0, -20)
                    .Pulsing()
                    .Called("CollectSingle")
            )
            .On(Align.Center, 0, -360)
            .PoppingIn();

    /// <summary>
    /// The array holds just the bright icons. The dim key behind each one belongs to the well and
    /// stays when the bright one is hidden.
    /// </summary>
    private static CanvasGroup Keys(out Entity[] keys)
    {
        // The spread fills a real array. A lazy query would be run again by the row below, which
        // would then show other icons than those the caller holds.
        keys = [.. Enumerable.Range(0, KeySlots).Select(i => Icon(Icons.Key, 64).PoppingIn(0.3f + 0.15f * i).Entity)];
        return Row(keys.Select(key => Well(80, 80, Icon(Icons.Key, 56).Tinted(Theme.Ink.WithAlpha(0.6f)), key)))
            .On(Align.Center, 0, -175)
            .Called(nameof(Keys))
            .Add<CanvasGroup>();
    }

    /// <summary>Jewels drop into the pig for the two seconds in which its percentage counts up.</summary>
    private static Entity Piggy(out Label percentage)
    {
        const int Drops = 8;
        // Longer than the 0.27 between two landings, so two jewels can be in the air together and
        // each needs a node of its own.
        const float Fall = 0.35f;
        var (clip, jewels) = (new Clip("Fill"), new List<Node>());
        var bounces = new List<Keyframe<float>>();
        for (var i = 0; i < Drops; i++)
        {
            // The first jewel lands at 1 second and the last, with i = 7, at 1 + 7 * 0.27 = 2.89.
            var (name, lands) = ($"Jewel{i}", 1 + i * 0.27f);
            jewels.Add(Icon(Icons.Coin, 80).On(Align.Center, 0, 130).Called(name).Hidden());
            // The clip finds its node by name, so this has to be the name given to Called above.
            // Jewel0 is hidden at 0, appears at 0.65 and vanishes at 1, just as its slide ends.
            // Even jewels start from the right, odd ones from the left.
            clip.Show(name, (0, false), (lands - Fall, true), (lands, false))
                .Slide(
                    name,
                    (lands - Fall, new Vector2(i % 2 == 0 ? 50 : -50, 300)),
                    (lands, Vector2.Zero, Curve.EaseIn)
                )
                .Call<PiggyFx>(lands, pig => pig.PlayFx());
            // Each bounce is over 0.22 seconds after its landing, before the next one at 0.27, so
            // the keyframes of this single track stay in order of time. Closer landings would mix
            // them up.
            bounces.AddRange([(lands, 1), (lands + 0.07f, 1.08f), (lands + 0.22f, 1)]);
        }
        return Box(
                nameof(Piggy),
                0,
                0,
                new PiggyFx { _audioFx = SoundVariants.Of(0.6f, Sounds.Jewel) },
                new ClipPlayer(clip.Scale("Pig", bounces)) { PlayOnEnable = true },
                Rays(620, Palette.Rose.WithAlpha(0.6f)),
                Box("Jewels", 0, 0, jewels),
                Icon(Icons.Piggy, 360).Called("Pig"),
                Pill(percentage = Text("", 56)).On(Align.Center, 0, -250)
            )
            .On(Align.Center, 0, 40)
            .PoppingIn();
    }
}
