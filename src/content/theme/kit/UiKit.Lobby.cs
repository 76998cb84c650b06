using Duskmere.Common;
using Duskmere.Lobby;

namespace Duskmere.Content;

// What the lobby, its tabs and their popups have in common.
internal static partial class UiKit
{
    /// <summary>The player's stamina over its maximum, with the refill's countdown below. It needs no feeding.</summary>
    /// <param name="plus">Whether it can be clicked.</param>
    public static StaminaHUD StaminaCounter(bool plus = false, float width = 190) =>
        Wired<StaminaHUD>(hud =>
        {
            const float Rim = 6;
            (hud._useTouchEvent, hud._maxFillWidth) = (plus, width - 2 * Rim);
            var pulse = new AnimatorController("Stamina").State("Idle").State(StaminaHUD.ANIM_SCALE_UP, Clips.Punch());
            var icon = Icon(Icons.Stamina).Containing(hud.AMT_Icon = new Animator { Controller = pulse });
            // The countdown is part of the counter, and is clicked with it.
            var frame = Counter(icon, hud.TMP_Value = Text("0"), width)
                .Containing(hud.RTF_Fill = Picture(Skins.Bar(Tone.Blue), 44, 42).At(Align.Left, Rim).Box)
                .Containing(hud.GO_Plus = PlusMark())
                .Containing(
                    hud.TMP_Timer = Text("", Theme.TextSmall)
                        .Tinted(Theme.Gold)
                        .On(Align.Bottom, 18, -12)
                        .Blocking()
                        .Hidden()
                );
            hud.RTF_Fill.Entity.SiblingIndex = 0;
            return Box(
                nameof(StaminaHUD),
                width,
                frame.Box.Height,
                hud._group = new(),
                hud.BTN_Pivot = Button.Of(frame).Set(button => button.DisabledTint = Color.White),
                hud._fx = CurrencyBurst(Icons.Stamina)
            );
        });

    /// <summary>Both counters, where the lobby has them: stamina on the left, jewels beside it.</summary>
    public static Entity TopBar(StaminaHUD? stamina, CoinHud? coins, params IEnumerable<Node?> children) =>
        Box(nameof(TopBar), 0, 0, Row(44, stamina, coins).At(Align.Left, 36))
            .Containing(children)
            .Across(Align.Top, Theme.TopBarHeight);

    /// <summary>What a tab's scene lies on: a quilted wall that darkens under the top bar.</summary>
    public static Image TabBackdrop(Tone tone) => Backdrop(Backdrops.Quilt(tone)).Containing(EdgeShade(Align.Top, 170));

    /// <summary>The part of the screen between the top bar and the tabs.</summary>
    public static Entity TabPage(params IEnumerable<Node?> children) =>
        Layer(nameof(TabPage), children).Fill(new(0, Theme.TopBarHeight, 0, Theme.TabBarHeight));
}
