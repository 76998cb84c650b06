using Duskmere.Assassin;
using Orvane.Util;

namespace Duskmere.Content;

/// <summary>Registers a template for every row of the weapon table.</summary>
internal sealed class Armoury : IContentPack
{
    /// <summary>By the last part of the row's path. A weapon without a model here has its kind's plain one.</summary>
    private static readonly Dictionary<string, Func<Mesh>> Models = new()
    {
        ["ShortSword_01"] = WeaponModels.ShortSword,
        ["Sword_01"] = WeaponModels.Sword,
        ["Spear_01"] = WeaponModels.Spear,
        ["Bow_01"] = WeaponModels.Bow,
        ["Gun_01"] = WeaponModels.Gun,
    };

    public static Mesh ModelOf(string name) => (Models.GetValueOrDefault(name) ?? Models[$"{name.Split('_')[0]}_01"])();

    // The tables are loaded later than this, so the paths come from the shipped text.
    public void Register()
    {
        var rows = (JSONArray)JSONNode.Parse(EmbeddedText.Read("tables/Weapon.json"))!;
        foreach (var path in rows.Skip(1).Select(row => ((JSONClass)row)["prefab_path"].Text))
            Resources.Register(path, () => Build(WeaponManager.GetWeaponAll().First(def => def.PrefabPath == path)));
    }

    private static Entity Build(WeaponDef def) => WeaponTemplate.From(def, ModelOf(def.Name)).Entity;
}
