using Duskmere.Assassin.PlayerInfo;
using Duskmere.DevTools;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The cheat panel. It is for us alone, so its texts are not translated.</summary>
internal sealed class DevPanel : IContentPack
{
    private const float Width = Theme.DialogContentWidth;

    private static readonly (DevSwitch Switch, string Caption)[] Switches =
    [
        (DevSwitch.PlayerInvincible, "Invincible"),
        (DevSwitch.PlayerAutoAttack, "Auto attack"),
        (DevSwitch.PlayerNoMotionAttack, "No swing"),
        (DevSwitch.OnePunch, "One punch"),
        (DevSwitch.PlayerRange, "Hero's range"),
        (DevSwitch.EnemyRange, "Vision cones"),
        (DevSwitch.CamFx, "Camera shake"),
        (DevSwitch.TimeScaleFx, "Hit-stop"),
        (DevSwitch.BuffTimer, "Buff timer"),
        (DevSwitch.ShowFPS, "Frame rate"),
        (DevSwitch.NoiseHalfRadius, "Half noise"),
        (DevSwitch.AutoQuality, "Auto quality"),
        (DevSwitch.CorpseParty, "Corpse party"),
        (DevSwitch.Joypad, "Joypad"),
    ];

    public void Register() => Resources.Register(nameof(DevSettings), Panel);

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

    private static Entity Form(DevSettings panel) =>
        Dialog(
            Text("Developer", Theme.TextHeading),
            null,
            Grid(
                2,
                new(Width / 2 - 4, 52),
                8,
                Switches.Select(row =>
                    Ticked(panel._switches[row.Switch] = TickBox(48).Called(row.Caption), row.Caption)
                )
            ),
            panel._overrideWeapon = Override("Weapon"),
            panel._overrideSkin = Override("Costume"),
            JumpLevel(),
            Row(
                panel._btnReset = Command("Reset", Tone.Blue),
                panel._btnClearCacheAll = Command("Clear cache", Tone.Red)
            ),
            Row(panel._btnCancel = Command("Cancel", Tone.Blue), panel._btnApply = Command("Apply", Tone.Green))
        );

    private static Entity Ticked(Node box, string caption) =>
        Row(box, Text(caption, 24).Aligned(Align.Left).Weighted()).Wide(Width / 2 - 4);

    private static Button Command(string caption, Tone tone) =>
        Button.Toned(tone, Text(caption)).Sized(Width / 2 - 8, 72).Called(caption);

    private static DevSettings_Dropdown Override(string caption) =>
        Wired<DevSettings_Dropdown>(row =>
            Row(
                    row._btn = TickBox(48).Called($"Override {caption}"),
                    Text(caption, 24).Aligned(Align.Left).Weighted(),
                    row._dropdown = Choice(340).Called($"{caption} list")
                )
                .Wide(Width)
        );

    private static DevSettings_JumpLevel JumpLevel() =>
        Wired<DevSettings_JumpLevel>(row =>
            Row(
                row._slider = SliderBar(220),
                row._inputField = TextField(width: 120).Called("Level").Set(field => field.DigitsOnly = true),
                row._btnJump = Command("Jump", Tone.Blue).Wide(140)
            )
        );

    private static PlayerWeapon? Weapon(string name) => Resources.Load<PlayerWeapon>($"Prefabs/Weapons/{name}");
}
