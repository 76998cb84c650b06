/*
 * Lays out all weapons or all costumes in one grid and photographs the grid once per angle. Each
 * entry gives Sheets a list of functions that put one item on a given root and report whether a
 * model was found. Sheets builds a stand per function, keeps the roots, and then turns them
 * together before each picture.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Content;
using Orvane.Statics;

namespace Duskmere.Harness;

/// <summary>
/// Every weapon and costume on the stand of the "New Item Unlocked" screen, in the pose that the screen gives it, at
/// six moments of its turn: a sheet for each angle, so that an item that reads badly at some angle is found at once.
/// </summary>
internal static class RevealGallery
{
    /// <summary>
    /// Degrees about the vertical axis, in even steps through a full turn. Each also ends the name
    /// of its picture.
    /// </summary>
    private static readonly float[] Angles = [0, 60, 120, 180, 240, 300];

    [Gallery]
    private static void WeaponReveals(Studio studio) =>
        Sheets(
            studio,
            "weapons",
            columns: 7,
            ItemUnlockScene.WeaponPitch,
            () => WeaponManager.GetWeaponAll().Select(def => (Func<Entity, bool>)(root => Weapon(def, root)))
        );

    [Gallery]
    private static void CostumeReveals(Studio studio) =>
        Sheets(
            studio,
            "costumes",
            columns: 5,
            ItemUnlockScene.CostumePitch,
            () => DataBase.GetValues<Costume>().Select(row => (Func<Entity, bool>)(root => Costume(row, root)))
        );

    /// <summary>
    /// The items come as a function, not a list, so that the data tables are read only after the
    /// game has started.
    /// </summary>
    private static void Sheets(
        Studio studio,
        string name,
        int columns,
        float pitch,
        Func<IEnumerable<Func<Entity, bool>>> items
    )
    {
        var game = Driver.StartGame(host: studio.Host);
        // Keeps the stand's proportions of 660 by 700. On a screen 720 wide, 5 columns give cells
        // 144 wide and a scale of 144 / 660, about 0.22.
        var cell = new Vector2(Screen.Width / columns, Screen.Width / columns * 700 / 660);
        var roots = new List<Entity>();
        // ToList below makes the selection run at once, which fills roots as a side effect; the
        // turning loop depends on that list being complete.
        var stands = items()
            .Select(
                (put, i) =>
                {
                    var stand = ItemUnlockScene.Stand(out var root, out var camera);
                    camera.Pitch = pitch;
                    stand.LocalScale = new(cell.X / 660, cell.X / 660, 1);
                    // An item without a model stops the entry, rather than leaving an empty cell
                    // that could be overlooked. The number in the message counts from 0.
                    if (!put(root))
                        throw new InvalidOperationException($"item {i} of the {name} has no model");
                    roots.Add(root);
                    return UiKit.Box("Cell", cell.X, cell.Y, stand);
                }
            )
            .ToList();
        UiKit
            .ScreenCanvas(
                "Sheet",
                1000,
                UiKit.Backdrop(Backdrops.Quilt(Tone.Violet)),
                UiKit.Grid(columns, cell, 0, stands)
            )
            .Spawn();
        foreach (var angle in Angles)
        {
            // Replaces the root's whole rotation, which is why the pitch is set on the camera. The
            // single step then lets the game take in the new angle before the picture.
            roots.ForEach(root => root.LocalEuler = new(0, angle, 0));
            game.Step();
            studio.Take($"reveal-{name}-{angle:0}");
        }
    }

    /// <summary>
    /// Clones the prefab under the root. A prefab that does not load gives null, which passes
    /// through the ?. calls and comes out as false.
    /// </summary>
    private static bool Weapon(WeaponDef def, Entity root)
    {
        var weapon = Resources.Load<PlayerWeapon>(def.PrefabPath)?.Clone(root);
        weapon?.ApplyItemUnlockTransform();
        return weapon is not null;
    }

    /// <summary>
    /// False when there are no skin settings as well as when they yield no skin.
    /// </summary>
    private static bool Costume(Costume row, Entity root)
    {
        var skin = UserCharacterSkinSettings.Instance?.Instantiate(row.SkinTypeEnum, root);
        skin?.ApplyItemUnlockTransform();
        return skin is not null;
    }
}
