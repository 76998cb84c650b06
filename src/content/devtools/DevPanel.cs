/*
 * Builds the developer panel from code and offers it to Resources under the name of DevSettings.
 * Panel makes the view: a button that stays in sight, a frame that starts hidden, a hot key and a
 * weapon changer. Form fills the frame, and its small helpers make the rows. While the tree is
 * being built, the controls are stored in the fields of DevSettings and of the row scripts, so a
 * control left unassigned is one its script cannot reach.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common.UI;
using Duskmere.DevTools;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The cheat panel. It is for us alone, so its texts are not translated.</summary>
internal sealed class DevPanel : IContentPack
{
    /// <summary>
    /// The row helpers derive their sizes from this, so a change here resizes the switches and
    /// commands together.
    /// </summary>
    private const float Width = Theme.DialogContentWidth;

    /// <summary>
    /// Passes Panel uncalled, so the weapons it loads need not be registered before this line runs.
    /// </summary>
    public void Register() => Resources.Register(nameof(DevSettings), Panel);

    /// <summary>
    /// The three weapons are loaded while the view is being built, so their prefabs have to be
    /// available by then.
    /// </summary>
    private static DevSettings Panel() =>
        View<DevSettings>(
            SortOrders.Cover - 1,
            panel =>
                [
                    panel._btnShow = Button
                        .Of(Box("Face", 84, 56, Text("DEV", 22).Tinted(Theme.Muted)))
                        .Called("Dev")
                        .At(Align.Left, 0, 420),
                    panel._frame = Layer("Frame", Dimmer(), Form(panel)).Hidden(),
                    new CPI_HotKey(),
                    new WeaponChanger { _weaponList = [Weapon("Sword_01"), Weapon("Bow_01"), Weapon("Gun_01")] },
                ]
        );

    /// <summary>
    /// Two cells of Width / 2 - 4 and the gap of 8 add up to exactly Width. The out arguments fill
    /// the panel's fields before Grid itself is called.
    /// </summary>
    private static Entity Form(DevSettings panel) =>
        Dialog(
            Text("Developer", Theme.TextHeading),
            null,
            Grid(
                2,
                new(Width / 2 - 4, 52),
                8,
                Switch(out panel._playerInvincible, "Invincible"),
                Switch(out panel._playerAutoAttack, "Auto attack"),
                Switch(out panel._playerNoMotionAttack, "No swing"),
                Switch(out panel._onePunch, "One punch"),
                Switch(out panel._playerRange, "Hero's range"),
                Switch(out panel._enemyRange, "Vision cones"),
                Switch(out panel._camFx, "Camera shake"),
                Switch(out panel._timeScaleFx, "Hit-stop"),
                Switch(out panel._buffTimer, "Buff timer"),
                Switch(out panel._showFPS, "Frame rate"),
                Switch(out panel._noiseHalfRadius, "Half noise"),
                Switch(out panel._autoQuality, "Auto quality"),
                Switch(out panel._corpseParty, "Corpse party"),
                Switch(out panel._joypad, "Joypad")
            ),
            panel._overrideWeapon = Override("Weapon"),
            panel._overrideSkin = Override("Costume"),
            JumpLevel(),
            Row(ToastTest(), OfferTest()),
            Row(
                panel._btnReset = Command("Reset", Tone.Blue),
                panel._btnClearCacheAll = Command("Clear cache", Tone.Red)
            ),
            Row(panel._btnCancel = Command("Cancel", Tone.Blue), panel._btnApply = Command("Apply", Tone.Green))
        );

    /// <summary>
    /// Has the same width as a grid cell in Form; change both together.
    /// </summary>
    private static Entity Switch(out CheckButton box, string caption) =>
        Row(box = TickBox(48).Called(caption), Text(caption, 24).Aligned(Align.Left).Weighted()).Wide(Width / 2 - 4);

    /// <summary>
    /// Two of these take Width - 16, which leaves 16 for the space in a row.
    /// </summary>
    private static Button Command(string caption, Tone tone) =>
        Button.Toned(tone, Text(caption)).Sized(Width / 2 - 8, 72).Called(caption);

    /// <summary>
    /// The caption also names the controls: "Weapon" gives "Override Weapon" and "Weapon list".
    /// </summary>
    private static DevSettings_Dropdown Override(string caption) =>
        Wired<DevSettings_Dropdown>(row =>
            Row(
                    row._btn = TickBox(48).Called($"Override {caption}"),
                    Text(caption, 24).Aligned(Align.Left).Weighted(),
                    row._dropdown = Choice(340).Called($"{caption} list")
                )
                .Wide(Width)
        );

    /// <summary>
    /// Command sizes its button for a row of two, so Wide narrows it to fit beside the slider and
    /// the field.
    /// </summary>
    private static DevSettings_JumpLevel JumpLevel() =>
        Wired<DevSettings_JumpLevel>(row =>
            Row(
                row._slider = SliderBar(220),
                row._inputField = TextField(width: 120).Called("Level").Set(field => field.DigitsOnly = true),
                row._btnJump = Command("Jump", Tone.Blue).Wide(140)
            )
        );

    private static ToastMessageTestView ToastTest() =>
        Wired<ToastMessageTestView>(view =>
        {
            var button = Command("Test toast", Tone.Slate);
            // The two lists run in parallel: a button and its label must have the same index.
            view.LIST_BTN_ShowMessage = [button];
            // Command puts a Text inside the button, which is why a label is taken for granted
            // here.
            view.LIST_TMP_Message = [button.Entity.GetBelow<Label>(includeInactive: true)!];
            return Row(button);
        });

    private static TestScript OfferTest() =>
        Wired<TestScript>(script =>
        {
            script._buttonArea = new(0, 0, 140, 48);
            return Row(script._btnCheck = Command("Test offer", Tone.Slate));
        });

    /// <summary>
    /// May return null, and the weapon list takes that as it comes.
    /// </summary>
    private static PlayerWeapon? Weapon(string name) => Resources.Load<PlayerWeapon>($"Prefabs/Weapons/{name}");
}
