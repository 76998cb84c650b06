using System.Globalization;
using Duskmere.Assassin;

namespace Duskmere.Content;

/// <summary>Registers a template for every row of the weapon table.</summary>
internal sealed class Armoury : IContentPack
{
    private static readonly Dictionary<string, Func<Mesh>[]> ModelsByKind = new()
    {
        ["ShortSword"] = ShortSwords.All,
        ["Sword"] = Swords.All,
        ["Spear"] = Spears.All,
        ["Bow"] = Bows.All,
        ["Gun"] = Guns.All,
    };

    /// <summary>By the last part of the row's path, such as "Spear_03".</summary>
    public static Mesh ModelOf(string name) =>
        ModelsByKind[name[..^3]][int.Parse(name[^2..], CultureInfo.InvariantCulture) - 1]();

    public void Register()
    {
        foreach (var path in TableRows.Of("Weapon").Select(row => row["prefab_path"].Text))
            Resources.Register(path, () => Build(WeaponManager.GetWeaponAll().First(def => def.PrefabPath == path)));
    }

    private static Entity Build(WeaponDef def) => WeaponTemplate.From(def, ModelOf(def.Name)).Entity;
}
