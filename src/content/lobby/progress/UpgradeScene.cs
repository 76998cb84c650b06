/*
 * Builds the upgrade tab as a tree of interface parts and registers it as a scene. Tab lays out
 * the page: Smithy supplies the hero with his platform and effects, Stat the number boxes, and
 * Cards one card per upgrade chain. Assignments nested in the layout calls store the parts in the
 * fields of UpgradeMain, UpgradeManager and UpgradeView, so taking a part out of the layout also
 * leaves its field unset.
 */
using Duskmere.Common.SceneControl;
using Duskmere.Lobby.Upgrade;
using Duskmere.Upgrade.UI;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The upgrade tab: the hero on a smith's platform, over one card for each of his three numbers.</summary>
internal sealed class UpgradeScene : IContentPack
{
    /// <summary>
    /// Stat boxes and cards share this width and the gap, so each number stands over its own card.
    /// The three columns take 3 * 218 + 2 * 12 = 678 units.
    /// </summary>
    private const float CardWidth = 218;
    private const float CardGap = 12;

    /// <summary>
    /// Hands over a factory rather than a built tab, so each run of it makes a new tree with its
    /// own view.
    /// </summary>
    public void Register() => Scenes.Register(nameof(ESceneType.Upgrade), () => [Tab().Entity]);

    /// <summary>
    /// The stat row sits at 420 because the cards start at 24 and are 380 tall, which reaches 404.
    /// Taller cards need a new offset here.
    /// </summary>
    private static UpgradeMain Tab() =>
        View<UpgradeMain>(
            SortOrders.Scene,
            view =>
                [
                    TabBackdrop(Tone.Blue),
                    TabPage(
                        Rays(700, Theme.Gold.WithAlpha(0.45f)).On(Align.Top, 0, -320),
                        Smithy(view).At(Align.Top, 0, -62),
                        Ribbon(view.TMP_Upgrade = Text("", Theme.TextHeading), Tone.Blue).At(Align.Top),
                        Row(
                                CardGap,
                                Stat(Icons.Sword, out view.TMP_Stats_Atk),
                                Stat(Icons.Heart, out view.TMP_Stats_maxHP),
                                Stat(Icons.Boot, out view.TMP_Stats_MoveSpeed)
                            )
                            .At(Align.Bottom, 0, 420),
                        view._upgradeManager = Cards().At(Align.Bottom, 0, 24)
                    ),
                    TopBar(StaminaCounter(), CoinCounter()),
                ]
        );

    /// <summary>
    /// Hero, platform and surges go into one panel, so they share an origin and the framing set by
    /// Frame. Each chain has its own emitter, told apart by colour.
    /// </summary>
    private static Entity Smithy(UpgradeMain view) =>
        HeroFigure
            .InPanel(view._player = HeroFigure.Create(), Screen.Width, 490)
            .Set(panel => Frame(panel.Require<ModelView>()))
            .Containing(
                Platform(),
                view._upgradeFx_Attack = Surge(Palette.Ember),
                view._upgradeFx_Health = Surge(Palette.Heal),
                view._upgradeFx_Speed = Surge(Palette.Frost)
            );

    private static void Frame(ModelView view) => (view.Focus, view.ViewHeight) = (Vector3.Up * 0.72f, 2.5f);

    private static Entity Platform()
    {
        // Each pair is a radius and a height. The profile climbs to the top edge at 1.2 and closes
        // on the axis at height 0, the level that the braziers stand on. The brass ring repeats
        // the 1.2, so change both together.
        var stone = new MeshBuilder()
            .Lathe(Palette.StoneDark, 24, (1.3f, -0.17f), (1.3f, -0.1f), (1.2f, -0.08f), (1.2f, 0), (0, 0))
            .Gradient(Palette.Stone)
            .Torus(1.2f, 0.025f, Palette.Brass, 24);
        // Offsets of 0.92 and 0.3 put a brazier about 0.97 from the centre. Its widest radius of
        // 0.22 then reaches 1.19, just inside the 1.2 edge.
        return new(
            nameof(Platform),
            stone.ToEntity("Stone"),
            Brazier().Placed(-0.92f, 0, 0.3f),
            Brazier().Placed(0.92f, 0, 0.3f)
        );
    }

    /// <summary>
    /// The last two points fall from the rim at 0.64 to 0.6 in the middle, which hollows the bowl.
    /// The fire starts at 0.66, just above that rim.
    /// </summary>
    private static Entity Brazier() =>
        new MeshBuilder()
            .Lathe(Palette.Iron, 8, (0.16f, 0), (0.06f, 0.1f), (0.05f, 0.42f), (0.2f, 0.54f), (0.22f, 0.64f), (0, 0.6f))
            .ToEntity(nameof(Brazier))
            .With(
                Particles
                    .Effect(
                        "Fire",
                        Particles.Flame(Palette.Flame, Palette.Ember) with
                        {
                            Area = new(0.16f, 0, 0.16f),
                            Size = (0.14f, 0.26f),
                            Life = (0.3f, 0.5f),
                        }
                    )
                    .Placed(0, 0.66f, 0)
            );

    /// <summary>
    /// Placing the entity inside Set lets the chain still yield the emitter, which the caller
    /// stores. The height of 0.05 keeps the burst clear of the platform's top at 0.
    /// </summary>
    private static ParticleEmitter Surge(Color color) =>
        Particles
            .OnDemand(
                nameof(Surge),
                Particles.Ring(color, 2.8f),
                Particles.Twinkles(color, 14) with
                {
                    Angle = (0, 50),
                    Speed = (2, 4.5f),
                    Size = (0.15f, 0.3f),
                },
                Particles.Sparks(color, 22) with
                {
                    Angle = (0, 16),
                    Area = new(1.1f, 0, 1.1f),
                    Gravity = 0,
                    Life = (0.4f, 0.7f),
                }
            )
            .Set(emitter => emitter.Entity.Placed(0, 0.05f, 0));

    /// <summary>
    /// The label is assigned in an argument, which is evaluated before Box is called, so the
    /// caller's field holds the very label that is on the page.
    /// </summary>
    private static Entity Stat(Sprite icon, out Label value) =>
        Box(nameof(Stat), CardWidth, 54, Counter(Icon(icon), value = Text(), 180).On(Align.Center, 6));

    /// <summary>
    /// The order has to match the stat row in Tab: attack, health, speed.
    /// </summary>
    private static UpgradeManager Cards() =>
        Wired<UpgradeManager>(manager =>
            Row(
                CardGap,
                manager._attackView = ChainCard(manager, EUpgradeType.Attack, "UPGRADE_TITLE_ATTACK", Tone.Red),
                manager._healthView = ChainCard(manager, EUpgradeType.Health, "UPGRADE_TITLE_HEALTH", Tone.Green),
                manager._speedView = ChainCard(manager, EUpgradeType.Speed, "UPGRADE_TITLE_SPEED", Tone.Blue)
            )
        );

    /// <summary>
    /// The view learns its manager and chain first; the layout and PriceButton then fill its other
    /// fields.
    /// </summary>
    private static UpgradeView ChainCard(UpgradeManager manager, EUpgradeType chain, string titleKey, Tone tone) =>
        Wired<UpgradeView>(view =>
        {
            (view._upgradeManager, view._eUpgradeType) = (manager, chain);
            // Both buttons go through OnCard and get the same size and place, so showing the two
            // at once would stack them. The icon starts with no sprite.
            return Panel(
                    CardWidth,
                    380,
                    view._anim = new ClipPlayer(Clips.Punch(scale: 1.07f, seconds: 0.25f)),
                    Card(
                            tone,
                            CardWidth,
                            68,
                            view.TMP_Title = Caption(titleKey).UpTo(CardWidth - 30).On(Align.Center, 0, 4)
                        )
                        .At(Align.Top),
                    Glow(200, tone.Light.WithAlpha(0.5f)).On(Align.Top, 0, -138),
                    view.IMG_Icon = Icon(null, 124).On(Align.Top, 0, -136),
                    Row(
                            6,
                            Caption(LocaleKey.TALENT_SPECIAL_LEVEL, Theme.TextTiny),
                            view.TMP_Level = Text("", Theme.TextSmall)
                        )
                        .Padded(new(18, 3))
                        .Skinned(Skins.Pill)
                        .On(Align.Top, 0, -204),
                    view.TMP_Value = Text("", Theme.TextButton).Tinted(Theme.Good).On(Align.Top, 0, -250),
                    view.BTN_TryBuy = OnCard(PriceButton(view)).Called("Buy"),
                    view.BTN_TryBuyAd = OnCard(Button.Advert(view.TMP_Get = Text())).Called("Advert"),
                    view.GO_Up = UpMark().On(Align.BottomRight, -24, 100),
                    view.GO_Locked = Veil(Column(Icon(Icons.Lock, 84), view.TMP_Locked = Text())),
                    view._tutorialHand = ProgressKit.PointingHand().On(Align.Bottom, 72, 40)
                )
                .Called(chain.ToString());
        });

    /// <summary>
    /// A width of 218 - 28 = 190 leaves 14 units on either side of the card.
    /// </summary>
    private static Button OnCard(Button button) => button.Sized(CardWidth - 28, 84).At(Align.Bottom, 0, 18);

    /// <summary>
    /// The grey and green backs fill the same face, with the green one listed later, and the cost
    /// shares its row with the maximum caption. The view gets all of them as fields, so that it can
    /// choose what shows.
    /// </summary>
    private static Button PriceButton(UpgradeView view) =>
        Button
            .Of(
                Layer(
                        "Face",
                        view.IMG_Not = Picture(Skins.Raised(Tone.Grey)).Fill(),
                        view.IMG_Can = Picture(Skins.Raised(Tone.Green)).Fill(),
                        Row(
                                4,
                                view.IMG_GEM = Icon(Icons.Coin, 42),
                                view.TMP_Cost = Text().UpTo(116),
                                view.TMP_Max = Caption("UPGRADE_MAX", Theme.TextButton).Tinted(Theme.Gold)
                            )
                            .On(Align.Center, 0, 5)
                    )
                    .Skinned(Skins.Well)
            )
            .Undimmed();
}
