/*
 * Fills a stage from its map: first the tiles with a fixed meaning, then the legend's placements,
 * then the beats. Entities go through the set at the point of their cell, and those that the level
 * keeps track of are also stored in its fields or lists. The hero's and goal's lookups rely on the
 * parser having allowed one hero and at most one goal.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.PlayerInfo;
using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Places all that acts on a stage, and lists it with the stage's controller.</summary>
internal static class StageCast
{
    private const int PlainJewelCoins = 5;
    /// <summary>
    /// The same scale as the legend's directions, where north is 0.
    /// </summary>
    private const float South = 180;

    public static void Place(StageSet set)
    {
        var (map, level) = (set.Map, set.Level);
        level._playerSpawnPoint = Each(Tile.Hero, () => new("Spawn")).Single();
        level._goalArea = Each(Tile.Goal, Goal.Build).SingleOrDefault()?.Require<GoalArea>();
        level._gemBoxList = Each(Tile.GemBox, () => Breakables.GemBox().Entity)
            .ConvertAll(box => box.Require<GemBox>());
        Each(Tile.Jewel, () => Pickups.Jewel(PlainJewelCoins));
        Each(Tile.Heart, Pickups.Heart);

        foreach (var (index, patch) in map.PatchesOf(Tile.Prison).Index())
        {
            // Alternates the two types in the order of the patches: 0, 1, 0 and so on.
            var prison = Breakables.Prison((ImprisonedPeople.CharacterType)(index % 2));
            set.Place(prison.Entity, map.PointOf(patch));
            level._rescueTargetList.Add(prison);
        }
        // A letter on several cells yields an entity for each, all called by the same name.
        foreach (var (cell, what) in map.Placements)
        {
            var entity = Place(set, cell, what);
            if (what.Name is { } name)
                set.Call(entity, name);
        }
        foreach (var stops in map.Beats)
            set.Root.With(Beat(map, stops));

        // Builds the list at once, which the calls for jewels and hearts depend on: they drop the
        // result, and a lazy query would place nothing.
        List<Entity> Each(Tile tile, Func<Entity> build) =>
            [.. map.CellsOf(tile).Select(cell => set.Place(build(), map.PointOf(cell)))];
    }

    private static Entity Place(StageSet set, Cell cell, Placement what) =>
        what is Placement.Enemy enemy
            ? PlaceEnemy(set, cell, enemy)
            : set.Place(
                what switch
                {
                    Placement.Jewel jewel => Pickups.Jewel(jewel.Coins),
                    Placement.Buff buff => Pickups.Buff(buff.Type),
                    Placement.Weapon weapon => Pickups.Weapon(CopyOfWeapon(weapon.Id)),
                    Placement.Spawner spawner => Spawner(set, spawner),
                    _ => new(what.Name ?? "Mark"),
                },
                set.Map.PointOf(cell)
            );

    private static Entity PlaceEnemy(StageSet set, Cell cell, Placement.Enemy orders)
    {
        // Holds only without both roaming and a route; either one sets the flag to false.
        var enemy = Enemies.Create(orders.Kind, holds: orders is { Roams: false, Route: [] });
        // The legend can add immunity, but not take away what the kind already has.
        enemy._immune_Damage |= orders.IsImmune;
        if (orders.ExtraLevels > 0)
            enemy._level = set.Id.LevelNumber + orders.ExtraLevels;

        var point = set.Map.PointOf(cell);
        var facing = South;
        if (orders.Route is [var first, ..])
        {
            // The enemy's own cell becomes the first stop, as the legend lists only those after
            // it.
            set.Root.With(Enemies.Route(enemy, [point, .. orders.Route.Select(set.Map.PointOf)]).Entity);
            facing = (set.Map.PointOf(first) - point).Yaw();
        }
        set.Level._enemyList.Add(enemy);
        // A direction in the legend wins over the route, even north, whose 0 is not null.
        return set.Place(enemy.Entity, point, orders.Facing ?? facing);
    }

    private static Entity Beat(StageMap map, IReadOnlyList<Cell> stops)
    {
        var patch = Patch.Around(stops);
        var area = new PatrolArea
        {
            _pointList = [.. stops.Select(stop => new Entity("Stop") { LocalPosition = map.PointOf(stop) })],
        };
        // Reaches half a cell beyond the stops' rectangle on each side: stops from column 2 to 5
        // give a width of 5. The beat itself gets no position, so the centre and the stops can be
        // map points as they are.
        var trigger = new BoxCollider
        {
            IsTrigger = true,
            ContactMask = LayerMask.Of(GameLayers.Enemy),
            Center = map.PointOf(patch),
            Size = new(patch.Width + 1, 2, patch.Length + 1),
        };
        return new("Beat", [area, trigger, .. area._pointList]);
    }

    private static Entity Spawner(StageSet set, Placement.Spawner orders)
    {
        var spawner = Enemies.Spawner(orders.Kind, orders.Count, orders.Every, orders.After);
        set.Level._spawnerList.Add(spawner);
        return spawner.Entity;
    }

    /// <summary>
    /// If nothing loads, the null skips the clone and ends in the exception, which names the id
    /// from the legend.
    /// </summary>
    private static PlayerWeapon CopyOfWeapon(int id) =>
        Resources.Load<Entity>(DataBase.Get<Weapon>(id)?.prefab_path ?? "")?.CloneAsTemplate().Require<PlayerWeapon>()
        ?? throw new KeyNotFoundException($"There is no weapon {id}.");
}
