/*
 * Builds the minigame's start screen: a live scene of the hero chased along a causeway, with the
 * start window on top. The hero never leaves his place; the causeway slides past him in a loop
 * while he and his pursuers face the camera. Window, Rewards, Prize and StartButton build the
 * interface and fill the fields of MinigameStartWindow.
 */
using Duskmere.Minigame;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The start window, over the hero running towards the camera along an endless causeway.</summary>
internal static class MinigameLobbyScene
{
    private const float RunSpeed = 7;

    public static IEnumerable<Entity> Build()
    {
        // The half turn makes him face the camera, which stands at negative z.
        var hero = HeroFigure.Create();
        (hero.Entity.LocalEuler, hero.Entity.LocalScale) = (new(0, 180, 0), new(2));
        // The road moves by exactly one period and then starts over, so the jump back lands on an
        // identical stretch. The time is distance over speed: a period of 28 would take 4 seconds.
        // The curve must be linear, since easing would make the road surge and slow on each round.
        var passing = new Clip("Pass")
            .Move("", (0, Vector3.Zero), (Causeway.Period / RunSpeed, Vector3.Forward * Causeway.Period, Curve.Linear))
            .Looping();
        var window = Window();
        // The window gets the same hero that stands in the scene, not a second one.
        window._player = hero;
        return
        [
            new("Camera", FenView.Camera(FenMood.Sunset), new SoundListener())
            {
                LocalPosition = new(1.6f, 4, -10),
                LocalEuler = new(11, -9, 0),
            },
            new Causeway(FenMood.Sunset).Build(-Causeway.Period - 40, Causeway.Period).With(passing.Autoplay()),
            FenView.Surroundings().Placed(-25, -2, 0),
            hero.Entity,
            Pursuer(Outfits.Zombie, -3.3f, 5),
            Pursuer(Outfits.Zombie, 1.9f, 4),
            Pursuer(Outfits.Brute, 0.7f, 11),
            window.Entity,
        ];
    }

    /// <summary>
    /// Positive z is behind the hero as the camera sees him. The scale is multiplied so that the
    /// figure's own proportions survive.
    /// </summary>
    private static Entity Pursuer(Outfit outfit, float x, float z)
    {
        // The run slows with distance: 1.08 at z 4, 1.05 at z 5 and 0.87 at z 11, which also keeps
        // the pursuers out of step. The rate would reach zero at z 40.
        var figure = new Figure(
            outfit,
            new AnimatorController("Pursuer").State("Run", Motions.Run(Stance.Zombie), 1.2f - z * 0.03f)
        ).Root;
        (figure.LocalEuler, figure.LocalScale) = (new(0, 180, 0), figure.LocalScale * 1.9f);
        return figure.Placed(x, 0, z);
    }

    private static MinigameStartWindow Window() =>
        View<MinigameStartWindow>(
            SortOrders.Scene,
            view =>
                [
                    EdgeShade(Align.Top),
                    EdgeShade(Align.Bottom, 460),
                    Ribbon(view.TMP_Title = Text("", Theme.TextHeading)).On(Align.Top, 0, -175),
                    view.TMP_Stage = Text("", 52).On(Align.Top, 0, -265),
                    Rewards(view).On(Align.Bottom, 0, 290),
                    view.BTN_Bottom = StartButton(view).On(Align.Bottom, 0, 110),
                    view.BTN_Back = Button
                        .Square(Glyphs.Left, size: 80)
                        .Called("BTN_Back")
                        .At(Align.TopLeft, Theme.Margin, -14),
                    Row(Theme.GapLarge, StaminaCounter(), CoinCounter())
                        .At(Align.TopRight, -Theme.Margin, -Theme.Margin),
                ]
        );

    private static Entity Rewards(MinigameStartWindow view) =>
        Panel(
            600,
            130,
            Row(
                    Theme.GapLarge,
                    Prize(Icons.Flag, RemoteConfig.MINIGAME_NEW_REWARD_CLEAR, "+"),
                    Prize(Icons.Boss, RemoteConfig.MINIGAME_NEW_REWARD_BOSS)
                )
                .On(Align.Center, 0, -6),
            Tag(view.TMP_Reward = Text("", Theme.TextSmall), Tone.Teal).On(Align.Top)
        );

    /// <summary>
    /// The amount is read from the remote configuration once, while the scene is built. Adding the
    /// suffix turns it into text, so 50 with "+" reads "50+".
    /// </summary>
    private static Entity Prize(Sprite deed, string amountKey, string suffix = "") =>
        Well(
            250,
            76,
            Row(
                Theme.GapSmall,
                Icon(deed),
                Text(RemoteConfigUtil.GetInt(amountKey) + suffix, Theme.TextButton).Tinted(Theme.Jewel),
                Icon(Icons.Coin, 40)
            )
        );

    /// <summary>
    /// The two skins are stored before the picture is made, because the picture takes the stamina
    /// skin as its first look. The advert icon and the stamina cost are both in the row, each with
    /// its own field, so that either can be hidden.
    /// </summary>
    private static Button StartButton(MinigameStartWindow view)
    {
        (view._swapImg_staminaBtn, view._swapImg_adBtn) = (Skins.Raised(Tone.Gold), Skins.Raised(Tone.Violet));
        view.IMG_BottomBtn = Picture(view._swapImg_staminaBtn, 420, 130)
            .Containing(
                Row(
                        Theme.GapLarge,
                        view.GO_Content_AD = Icon(Glyphs.Advert, 72).Entity,
                        view.TMP_BottomBtn_Start = Text("", 54),
                        view.GO_Content_Stamina = Row(
                            0,
                            Icon(Icons.Stamina),
                            view.TMP_BottomBtn_Cost = Text("", Theme.TextHeading)
                        )
                    )
                    .On(Align.Center, 0, 2),
                Picture(Skins.Pill, 108, 50)
                    .Containing(view.TMP_BottomBtn_PlayCount = Text())
                    .On(Align.TopRight, -40, 0)
                    .Blocking()
                    .Out(out view._shadowBox_RectTransform)
            );
        return Button.Of(view.IMG_BottomBtn).Called("BTN_Bottom");
    }
}
