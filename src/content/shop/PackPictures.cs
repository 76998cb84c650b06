/*
 * Registers a picture for each shop row that names a thumbnail, under "pack/" and that name. The
 * product is looked up when the sprite builds its model, not at registration. Lineup then poses
 * the skins side by side.
 */
using Duskmere.Assassin;
using Duskmere.Shop;

namespace Duskmere.Content;

/// <summary>A pack's picture is a group portrait of what it holds: its costumes in front, its weapons fanned out behind.</summary>
internal sealed class PackPictures : IContentPack
{
    public void Register()
    {
        foreach (var row in TableRows.Of("ShopIAPData").Where(row => row["thumbnail"].Text != ""))
            Resources.Register($"pack/{row["thumbnail"].Text}", () => Picture(row["id"].AsInt));
    }

    /// <summary>
    /// An unknown product, or one without items, gives an empty lineup rather than an error.
    /// </summary>
    private static ModelSprite Picture(int productId) =>
        new(() => Lineup(ShopManager.GetProduct(productId)?.ItemGroup?.Lines ?? []), size: 270)
        {
            ViewAngles = new(8, 180, 0),
            Margin = 0.06f,
            Atmosphere = Lighting.Studio,
            Outline = Palette.Night,
        };

    private static Entity Lineup(IReadOnlyList<IObtainItemDef> lines)
    {
        // Lines without an equipment skin drop out. False sorts before true, so costumes come
        // first, and within each kind the order of the lines is kept.
        var skins = lines
            .Select(line => line.Skin())
            .OfType<IEquipmentDef>()
            .OrderBy(skin => skin is WeaponDef)
            .ToList();
        // Centres the row on 0: three skins get 1, 0 and -1, two get 0.5 and -0.5.
        return new(nameof(Lineup), skins.Select((skin, index) => Pose(skin, side: (skins.Count - 1) / 2f - index)));
    }

    /// <param name="side">Places from the middle of the row.</param>
    private static Entity Pose(IEquipmentDef skin, float side)
    {
        // Whatever is not a costume must be a weapon, or the cast throws. Turn and lean grow with
        // the distance from the middle, which makes the fan.
        var model = skin is CostumeDef costume
            ? Standing(costume, turn: -side * 36)
            : Upright((WeaponDef)skin, lean: -side * 34);
        model.LocalPosition = new(side * 0.85f, 0, 0);
        return model;
    }

    private static Entity Standing(CostumeDef costume, float turn)
    {
        var figure = new Figure(Costumes.All[costume.CostumeType]).Root;
        Motions.Idle(Stance.Unarmed).Sample(figure, 0);
        return new("Costume", figure) { LocalEuler = new(0, turn, 0) };
    }

    /// <summary>Point up, flat side forward, and as tall as a figure.</summary>
    private static Entity Upright(WeaponDef weapon, float lean)
    {
        const float Height = 1.45f;
        var mesh = new MeshBuilder().Add(Armoury.ModelOf(Path.GetFileName(weapon.PrefabPath))).Turn(-90, 90, 0).Build();
        var scale = Height / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
        // The order matters: centred first, the weapon leans about its own middle, and only then
        // rises by half its height, 0.725, to stand on the ground.
        return new MeshBuilder()
            .Add(mesh)
            .At(-mesh.Bounds.Center)
            .Scale(scale)
            .Turn(0, 0, lean)
            .At(0, Height / 2, 0)
            .ToEntity("Weapon", Materials.Figure);
    }
}
