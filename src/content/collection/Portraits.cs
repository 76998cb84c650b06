/*
 * Registers a portrait for each row of the costume and weapon tables, under the row's icon name.
 * Only a factory is stored, so an unknown skin type fails when its picture is made and not in
 * Register.
 */
using Duskmere.Common;

namespace Duskmere.Content;

/// <summary>The picture of every costume and weapon, rendered from its model when it is first shown.</summary>
internal sealed class Portraits : IContentPack
{
    public void Register()
    {
        foreach (var row in TableRows.Of("Costume"))
            Resources.Register(
                $"portrait/{row["icon"].Text}",
                () => OfCostume((ECharacterSkinType)row["skin_type"].AsInt)
            );
        // The file name at the end of the prefab path is the name by which Armoury finds the
        // model.
        foreach (var row in TableRows.Of("Weapon"))
            Resources.Register(
                $"portrait/{row["icon"].Text}",
                () => OfWeapon(Path.GetFileName(row["prefab_path"].Text))
            );
    }

    private static ModelSprite OfCostume(ECharacterSkinType type) =>
        new(() =>
        {
            var figure = new Figure(Costumes.All[type]);
            // Poses the figure in the first moment of its idle motion; without this it would be
            // pictured as built.
            Motions.Idle(Stance.Unarmed).Sample(figure.Root, 0);
            return figure.Root;
        })
        {
            ViewAngles = new(8, 200, 0),
            Margin = 0.08f,
            Atmosphere = Lighting.Studio,
            Outline = Palette.Night,
        };

    // Seen from its flat side, pointing up and to the right.
    private static ModelSprite OfWeapon(string name) =>
        new(() => new Entity(name, new MeshRenderer(Armoury.ModelOf(name), Materials.Figure)))
        {
            ViewAngles = new(8, -80, -45),
            Margin = 0.08f,
            Atmosphere = Lighting.Studio,
            Outline = Palette.Night,
        };
}
