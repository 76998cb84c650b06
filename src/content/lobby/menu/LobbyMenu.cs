/*
 * Lays out the lobby's buttons, counters and labels and stores each in the LobbyUIMain field that
 * the game's code works with. Create lists them from back to front, and the small builders below
 * return one control each, handing its inner labels back through out parameters. Most labels start
 * empty and the marks start hidden, for the view to fill and show. CountMark and AppearEffect are
 * public; SideMenu uses the first for its mission count.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>What lies over the diorama. The middle of the screen is left to the hero.</summary>
internal static class LobbyMenu
{
    /// <summary>Of the start button's middle, from the bottom of the screen.</summary>
    private const float StartHeight = 238;

    /// <summary>
    /// The two start buttons share one place and size, and neither is hidden here, so the view has
    /// to choose which one shows. The guiding hand is set 70 below their middle and to the right,
    /// and starts hidden. Weapon and Costume stand at 268 to either side, clear of a start button
    /// that is 370 wide. An element placed later in the list covers earlier ones where they
    /// overlap.
    /// </summary>
    public static LobbyUIMain Create() =>
        View<LobbyUIMain>(
            SortOrders.Scene + 1,
            view =>
                [
                    EdgeShade(Align.Bottom, 400),
                    view.BTN_TouchPlayer = Button.Invisible().Sized(240, 340).On(Align.Center, 0, -70).Called("Hero"),
                    view.TMP_Chapter = Text("", Theme.TextHeading).On(Align.Top, 0, -140),
                    view._progressView = LevelStrip.Create().On(Align.Top, 0, -208),
                    SideButtons(view).At(Align.TopLeft, 20, -376),
                    Stats(view).On(Align.Bottom, 0, 344),
                    view.BTN_Weapon = ShopButton(
                            "Weapon",
                            Icons.Sword,
                            out view.TMP_WeaponCaption,
                            out view.GO_New_Weapon,
                            out view.TMP_New_Weapon
                        )
                        .On(Align.Bottom, -268, StartHeight),
                    view.BTN_Costume = ShopButton(
                            "Costume",
                            Icons.Tunic,
                            out view.TMP_CostumeCaption,
                            out view.GO_New_Costume,
                            out view.TMP_New_Costume
                        )
                        .On(Align.Bottom, 268, StartHeight),
                    view.BTN_Start_Default = StartButton(
                        Tone.Gold,
                        out view.TMP_Start_Default_BtnCaption,
                        out view.TMP_Start_Default_BtnLevel,
                        out view.TMP_Start_Default_ConditionStamina
                    ),
                    view.BTN_Start_Hard = StartButton(
                            Tone.Red,
                            out view.TMP_Start_Hard_BtnCaption,
                            out view.TMP_Start_Hard_BtnLevel,
                            out view.TMP_Start_Hard_ConditionStamina
                        )
                        .Wearing(Icon(Icons.Skull, 64).On(Align.TopLeft, 14, -12).Swaying().Blocking()),
                    view._hand_UI_guide = Icon(Icons.Hand, 120)
                        .On(Align.Bottom, 150, StartHeight - 70)
                        .Tilted(25)
                        .Bobbing(10, 0.8f)
                        .Hidden()
                        .Entity,
                    TopBar(view._staminaHUD = StaminaCounter(plus: true), view._coinHUD = CoinCounter(plus: true)),
                    view._dropdownMenu = SideMenu.Create().At(Align.TopRight, -16, -10),
                ]
        );

    /// <summary>A red disc on its parent's corner, with a number in it.</summary>
    public static Entity CountMark(out Label count) =>
        Badge(Tone.Red, count = Text("", Theme.TextTiny).On(Align.Center, 0, 1)).Pulsing(0.08f).Hidden();

    /// <summary>Rings that close in on a button, the first time that it is there.</summary>
    public static OnboardingAppearButton AppearEffect() =>
        Wired<OnboardingAppearButton>(appear =>
        {
            // The ring shrinks from 2.4 to 0.9 while it fades in and out again, fully visible at
            // 0.25 seconds. It is transparent at both ends of the loop, so its jump back to full
            // size is not seen. The keys find their target by the name Ring, which must match the
            // picture's name below.
            var beckon = new Clip("Beckon")
                .Scale("Ring", (0, 2.4f), (0.5f, 0.9f, Curve.EaseOut))
                .Fade("Ring", (0, 0), (0.25f, 1), (0.5f, 0))
                .Looping();
            appear._effecter = new() { Controller = new AnimatorController("Appear").State("Beckon", beckon) };
            var ring = Picture(Glows.Ring, 170, 170).Tinted(Theme.Gold).Called("Ring");
            // The animator sits on the inner layer, directly above the ring, because the clip's
            // path starts from there. Only that layer is hidden, so showing it is enough to start
            // the effect.
            return Layer(
                "Appear",
                Layer("Effect", appear._effecter, Rays(320, Theme.Gold.WithAlpha(0.35f)), ring).Hidden()
            );
        });

    private static Entity SideButtons(LobbyUIMain view)
    {
        view.TMP_ChapterMap = Caption("LOBBY_BTN_CHAPTERMAP", Theme.TextSmall);
        view.TMP_LevelUpCaption = Caption("LOBBY_BTN_LEVELUPPKG", Theme.TextSmall);
        var appear = AppearEffect();
        // Stored in the view first and placed in the column afterwards, because the effect has to
        // be attached and reordered in between.
        view.BTN_LevelUpPKG = Button
            .Menu(Icons.Gift, view.TMP_LevelUpCaption, Tone.Violet)
            .Containing(new CanvasGroup(), appear);
        // Moves the effect behind the button's icon and caption. It must follow Containing, since
        // the effect has no siblings on the button before that.
        appear.Entity.SiblingIndex = 0;
        return Column(
            22,
            view.BTN_ChapterMap = Button.Menu(Icons.Map, view.TMP_ChapterMap).Called("ChapterMap"),
            view.BTN_LevelUpPKG.Called("LevelUpPackage")
        );
    }

    /// <summary>
    /// The three values have no text yet; the spaces keep each icon closer to its own number than
    /// to the next pair.
    /// </summary>
    private static Entity Stats(LobbyUIMain view) =>
        Pill(
            Icon(Icons.Swords, 38),
            view.TMP_Stats_ATK = Text(),
            Space(12),
            Icon(Icons.Heart, 38),
            view.TMP_Stats_MaxHp = Text(),
            Space(12),
            Icon(Icons.Boot, 38),
            view.TMP_Stats_MoveSpeed = Text()
        );

    /// <summary>
    /// CountMark sets the count while the mark is made, so all three out parameters are filled
    /// before the button is returned. The mark is hidden until the view has something to count.
    /// </summary>
    private static Button ShopButton(string name, Sprite icon, out Label caption, out Entity mark, out Label count) =>
        Button
            .Menu(icon, caption = Text("", Theme.TextSmall), Tone.Blue)
            .Wearing(mark = CountMark(out count))
            .Called(name);

    /// <summary>
    /// Both start buttons are named Start, so code has to tell them apart by their fields in the
    /// view and not by name. The caption and the level stand over each other on one side, the
    /// stamina cost in a pill on the other.
    /// </summary>
    private static Button StartButton(Tone tone, out Label caption, out Label level, out Label cost) =>
        Button
            .Toned(
                tone,
                Column(5, caption = Text("", 50), level = Text("", Theme.TextSmall)),
                Space(14),
                Pill(Icon(Icons.Stamina, 40), cost = Text()).Padded(new(12, 8, 20, 8))
            )
            .Sized(370, 132)
            .On(Align.Bottom, 0, StartHeight)
            .Pulsing(0.015f, 1.8f)
            .Called("Start");
}
