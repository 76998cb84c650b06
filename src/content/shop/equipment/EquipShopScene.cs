/*
 * Registers the equipment shop scene and assembles its view tree in code. Build creates one hero
 * figure, one lamp and one coin counter, then shares them out: FittingRoom stands the figure on a
 * lit plinth, and Wardrobe adds the side panels and the shelves. Both child views therefore hold
 * the same PlayerStatue. View fields are filled while the tree is being built, by assignments
 * inside argument lists and by out parameters, so removing an element also leaves its field unset.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.EquipShop;
using Duskmere.EquipShop.UI2;
using Orvane.Statics;
using static Duskmere.Content.ShopKit;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class EquipShopScene : IContentPack
{
    /// <summary>
    /// Captions are held to 20 less than this, 156, and each StatRow is 28 less, 148, so a change
    /// here carries through to both.
    /// </summary>
    private const float PanelWidth = 176;

    /// <summary>
    /// Only the factory is stored at registration; Build runs when the lambda is called and makes a
    /// new view each time.
    /// </summary>
    public void Register() => Scenes.Register(nameof(ESceneType.EquipShop), () => [Build().Entity]);

    private static EquipShopView Build() =>
        View<EquipShopView>(
            SortOrders.Scene,
            view =>
            {
                // The same counter goes to Wardrobe, for its view, and to TopBar, for display. A
                // second CoinCounter call would give the wardrobe's view a different counter from
                // the displayed one.
                var coins = CoinCounter();
                (view._player, view._light) = (HeroFigure.Create(), Lighting.Lamp(Palette.Lantern, intensity: 0.4f));
                return
                [
                    view._topView = FittingRoom(view._player, view._light),
                    view._bottomView = Wardrobe(view._player, coins),
                    TopBar(null, null, coins.At(Align.Right, -Theme.Margin)),
                    Hint(EquipShopView.SHOW_TRIGGER, out view.TMP_Message, out view._animator).On(Align.Top, 0, -450),
                ];
            }
        );

    private static EquipShopTopView FittingRoom(PlayerStatue figure, Light lamp) =>
        Wired<EquipShopTopView>(view =>
        {
            view._player = figure;
            // An assignment yields the value assigned, so the backdrops and the back button land
            // both in a field and in the layer. The tabs are filled inside CategoryTab instead.
            return Layer(
                nameof(FittingRoom),
                view._weaponBack = TabBackdrop(Tone.Blue).Entity,
                view._costumeBack = TabBackdrop(Tone.Violet).Entity,
                Rays(620, Theme.Cream.WithAlpha(0.45f)).On(Align.Top, 0, -310),
                Plinth(figure, lamp).At(Align.Top, 0, -90),
                Row(
                        12,
                        CategoryTab(view.CLS_Weapon_Tab, Icons.Swords).Called("Weapons"),
                        CategoryTab(view.CLS_Costume_Tab, Icons.Tunic).Called("Costumes")
                    )
                    .At(Align.TopLeft, 140, -14),
                view.BTN_Back = Button.Square(Glyphs.Left, size: 80).At(Align.TopLeft, Theme.Margin, -12).Called("Back")
            );
        });

    private static Entity Plinth(PlayerStatue figure, Light lamp)
    {
        // Turns the shared figure itself, not a copy: 195 is a half turn plus 15 degrees.
        figure.Entity.LocalEuler = new(0, 195, 0);
        // The two discs meet without a gap: the lower, 0.1 high around -0.13, ends at -0.08, where
        // the upper, 0.08 high around -0.04, begins. The upper one ends at 0, so changing a height
        // means moving the centres too.
        var stone = new MeshBuilder()
            .Cylinder(0.74f, 0.1f, Palette.Slate, 28)
            .At(0, -0.13f, 0)
            .Cylinder(0.64f, 0.08f, Palette.Stone, 28)
            .At(0, -0.04f, 0)
            .Torus(0.64f, 0.022f, Palette.Gold, 28)
            .At(0, -0.005f, 0);
        return Box(
            nameof(Plinth),
            520,
            430,
            new ModelView
            {
                Focus = new(0, 0.72f, 0),
                ViewHeight = 2.25f,
                Pitch = 10,
                Atmosphere = Lighting.Studio,
            },
            figure,
            stone.ToEntity("Stone"),
            new Entity("Lamp", lamp) { LocalPosition = new(1, 1.6f, -1.4f) }
        );
    }

    /// <summary>
    /// Writes into the tab it is given, so that object must exist beforehand. Both the selected and
    /// the unselected face are built, and nothing here picks between them. BTN_Self is assigned
    /// last, once the face is complete.
    /// </summary>
    private static Button CategoryTab(EquipShopTopView_Base.CategoryTab tab, Sprite icon) =>
        tab.BTN_Self = Button.Of(
            Box(
                "Face",
                160,
                78,
                tab.GO_UnSelected = Layer("Unselected").Skinned(Skins.Card(Tone.Slate)),
                tab.GO_Selected = Layer("Selected").Skinned(Skins.Card(Tone.Gold)),
                Icon(icon, 60).On(Align.Center, 0, 3),
                tab.IMG_New = UpMark().Require<Image>()
            )
        );

    private static EquipShopBottomView Wardrobe(PlayerStatue figure, CoinHud coins) =>
        Wired<EquipShopBottomView>(view =>
        {
            (view._player, view._coinHud, view.selectedColor) = (figure, coins, Theme.Good.Lighter(0.3f));
            return TabPage(
                Stats(view).On(Align.TopLeft, 108, -220),
                Collection(view).On(Align.TopRight, -108, -220),
                EquipShelves.Build(view)
            );
        });

    private static Entity Stats(EquipShopBottomView view) =>
        SidePanel(
            Caption(LocaleKey.EQUIPSHOP_TOPVIEW_CAPTION_STATUS, Theme.TextSmall).UpTo(PanelWidth - 20),
            StatRow(Icons.Sword, out view.IMG_AttackImage, out view.TMP_AttackRatio),
            StatRow(Icons.Heart, out view.IMG_HealthImage, out view.TMP_HealthRatio),
            StatRow(Icons.Boot, out view.IMG_SpeedImage, out view.TMP_SpeedRatio)
        );

    private static Entity Collection(EquipShopBottomView view) =>
        SidePanel(
            view.TMP_Effect = Text("", Theme.TextSmall).Wrapped(PanelWidth - 20),
            StatRow(null, out view.IMG_FirstEffectImage, out view.TMP_FirstEffectRatio),
            StatRow(null, out view.IMG_SecondEffectImage, out view.TMP_SecondEffectRatio)
        );

    private static Entity SidePanel(Label title, params IEnumerable<Node?> rows) =>
        Column(6, [title.Tinted(Theme.Gold), .. rows])
            .Padded(new(0, 14))
            .Wide(PanelWidth)
            .With(new Image { Sprite = Skins.Rounded, Color = Theme.Ink.WithAlpha(0.66f) });

    /// <summary>
    /// An icon of 44 and a value of up to 100 take 144 of the 148 available, so a larger icon soon
    /// runs into a long value. Collection passes null for the picture and keeps the image in its
    /// view.
    /// </summary>
    private static Entity StatRow(Sprite? picture, out Image icon, out Label value) =>
        Box(
            nameof(StatRow),
            PanelWidth - 28,
            48,
            icon = Icon(picture, 44).At(Align.Left),
            value = Text().UpTo(100).At(Align.Right)
        );
}
