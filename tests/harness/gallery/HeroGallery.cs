/*
 * Photographs the hero in two settings: fighting in an arena, and standing in interface panels
 * beside the weapons. The first entry is one continuous run in which each picture depends on the
 * state left by the step before; the second builds a single canvas and then arms its figures.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Content;
using static Duskmere.Harness.Arena;

namespace Duskmere.Harness;

internal static class HeroGallery
{
    [Gallery]
    private static void HeroInPlay(Studio studio)
    {
        var game = Driver.StartGame(new() { Coins = 100_000 }, studio.Host);
        var arena = new Arena(game, canDraw: true);
        var (hero, prey) = (arena.Hero, arena.AddZombie(Cell(7, 8)));
        arena.Click(prey.Entity.Position);
        // Waiting for the attack ties the pictures to its start: they fall about 0.12, 0.24, 0.36
        // and 0.48 seconds after it.
        game.WaitUntil(() => hero.IsAttacking);
        foreach (var moment in Enumerable.Range(0, 4))
        {
            game.Play(0.12f);
            studio.Take($"hero-dash-{moment}");
        }
        arena.WaitUntilIdle();
        arena.Draw(Cell(7, 9), Cell(3, 9), Cell(3, 4), Cell(9, 3));
        // The picture comes before Release, while the stroke is still being drawn.
        studio.Take("hero-drawing");
        game.Release();
        Array.ForEach(Enum.GetValues<PlayerBuffType>(), hero.AddBuff);
        game.Play(1.5f);
        studio.Take("hero-buffs");
    }

    /// <summary>The figure in a panel with each kind of weapon, and the weapon as a reward shows it.</summary>
    [Gallery]
    private static void HeroInPanels(Studio studio)
    {
        var game = Driver.StartGame(host: studio.Host);
        int[] weapons = [101, 201, 301, 401, 501];
        var figures = Array.ConvertAll(weapons, _ => HeroFigure.Create());
        // This query is lazy and is spread just once below, so each reward is built once.
        var rows = weapons.Select((id, i) => UiKit.Row(HeroFigure.InPanel(figures[i], 300, 230), Reward(id)));
        UiKit.ScreenCanvas("Figures", 1000, UiKit.Backdrop(), UiKit.Column([.. rows])).Spawn();
        // The figures were kept in an array so that the ones already in the rows can be armed
        // here, paired with their ids by position.
        foreach (var (figure, id) in figures.Zip(weapons))
        {
            figure.Init();
            figure.SetWeapon(WeaponManager.GetWeapon(id), isLobby: true);
        }
        game.Play(0.5f);
        studio.Take("hero-panels");
    }

    private static Entity Reward(int weaponId)
    {
        var stand = UiKit
            .Box("Weapon", 230, 230)
            .With(new ModelView { Atmosphere = Lighting.Studio, Pitch = ItemUnlockScene.WeaponPitch });
        var weapon = Resources.Load<Entity>(WeaponManager.GetWeapon(weaponId)!.PrefabPath)!.CloneAsTemplate();
        // The pose is applied to the clone, not to the loaded prefab.
        weapon.Require<PlayerWeapon>().ApplyItemUnlockTransform();
        return stand.With(weapon);
    }
}
