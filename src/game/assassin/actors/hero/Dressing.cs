using System.Diagnostics.CodeAnalysis;
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

/// <summary>The handling of skin and weapon models that the hero and his figure share.</summary>
internal static class Dressing
{
    private const float SkinScale = 1.1f;

    /// <summary>Warns in the wearer's name when there is no template.</summary>
    public static PlayerWeapon? LoadWeapon(WeaponDef? def, string wearer)
    {
        var template = def is null ? null : Resources.Load<PlayerWeapon>(def.PrefabPath);
        if (def is null)
            Log.Warning($"[{wearer} - SetWeapon] WeaponDef is null !");
        else if (template is null)
            Log.Warning($"[{wearer} - SetWeapon] PlayerWeapon({def.PrefabPath}) is null !");
        return template;
    }

    public static bool CheckCostume([NotNullWhen(true)] CostumeDef? def)
    {
        if (def is null)
            Log.Warning("[Player - SetCostume] WeaponDef is null !");
        return def is not null;
    }

    /// <summary>Puts the weapon, or a copy of it, into the skin's hand in place of the one held, and returns it.</summary>
    public static PlayerWeapon Hand(UserCharacterSkin skin, PlayerWeapon? held, PlayerWeapon weapon, bool instantiate)
    {
        if (held != weapon)
            Discard(held);
        if (instantiate)
            weapon = weapon.Clone(skin.WeaponPoint);
        else
            weapon.Entity.SetParent(skin.WeaponPoint, keepWorldPose: false);
        var model = weapon.Entity;
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        ShareLayer(skin.Entity, model);
        return weapon;
    }

    /// <summary>Null, with nothing changed, when the type has no model. The held weapon must be handed over again.</summary>
    public static UserCharacterSkin? ReplaceSkin(
        UserCharacterSkin old,
        ECharacterSkinType type,
        Entity modelRoot,
        PlayerWeapon? held
    )
    {
        if (UserCharacterSkinSettings.Instance?.Instantiate(type, modelRoot) is not { } skin)
            return null;
        held?.Entity.SetParent(modelRoot, keepWorldPose: false);
        Discard(old);
        skin.Entity.LocalScale = new(SkinScale);
        ShareLayer(modelRoot, skin.Entity);
        return skin;
    }

    /// <summary>Detached first, so that nothing finds it on the wearer for the rest of the frame.</summary>
    public static void Discard(Component? model)
    {
        model?.Entity.Active = false;
        model?.Entity.SetParent(null, keepWorldPose: false);
        model?.Entity.Destroy();
    }

    private static void ShareLayer(Entity from, Entity model)
    {
        foreach (var part in model.SelfAndDescendants())
            part.Layer = from.Layer;
    }
}
