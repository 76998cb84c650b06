using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Orvane.Statics;
using Orvane.UIv2;

namespace Duskmere.Lobby;

/// <summary>A view in which a weapon or a costume is revealed and then turns on a stand.</summary>
public abstract class ItemShowcase : UIBase
{
    internal const string ShowTrigger = "show";
    private protected const float CoverFade = 0.25f;

    // In degrees a second.
    private const float CostumeSpeed = 45;
    private const float WeaponSpeed = 90;

    internal Animator _itemBoxAnimator = null!;
    internal Animator _itemRenderAnimator = null!;
    internal Entity _modelRoot = null!;
    internal ModelView _modelView = null!;
    internal AnimatorController _defaultAnimator = null!;

    // How far the stand's camera looks down at each kind of item, in degrees.
    internal float _costumePitch;
    internal float _weaponPitch;

    private bool _isOnRotation;
    private float _rotationY;
    private float _rotationSpeed;

    protected override void OnFrame()
    {
        if (!_isOnRotation)
            return;
        _rotationY = (_rotationY + _rotationSpeed * Time.Delta) % 360;
        _modelRoot.LocalEuler = new(0, _rotationY, 0);
    }

    /// <summary>False when the item should have a model and has none.</summary>
    private protected bool TryPlace(IItem item) =>
        item.ItemType switch
        {
            EItemType.Costume => TryPlaceCostume(item.ItemId),
            EItemType.Weapon => TryPlaceWeapon(item.ItemId),
            _ => true,
        };

    /// <summary>Lifts the cover, and then shows the item and after it its bonus.</summary>
    private protected IEnumerable<Wait> Reveal(EItemType type, AudioHelper.AudioName? fanfare = null)
    {
        Loading.HideFullOfScreen(CoverFade);
        yield return Wait.Seconds(CoverFade);
        if (fanfare is { } sound)
            AudioHelper.PlaySFX(sound);
        _itemRenderAnimator.SetTrigger(ShowTrigger);
        yield return Wait.Seconds(0.5f);
        _itemBoxAnimator.SetTrigger(ShowTrigger);
        _isOnRotation = type is EItemType.Costume or EItemType.Weapon;
        _rotationSpeed = type == EItemType.Costume ? CostumeSpeed : WeaponSpeed;
    }

    private bool TryPlaceCostume(int id)
    {
        var skin = DataBase.Get<Costume>(id) is { } row
            ? UserCharacterSkinSettings.Instance?.Instantiate(row.SkinTypeEnum, _modelRoot)
            : null;
        skin?.ApplyItemUnlockTransform();
        skin?.Animator.Controller = _defaultAnimator;
        _modelView.Pitch = _costumePitch;
        return skin is not null;
    }

    private bool TryPlaceWeapon(int id)
    {
        var weapon = WeaponManager.GetWeapon(id) is { } def
            ? Resources.Load<PlayerWeapon>(def.PrefabPath)?.Clone(_modelRoot)
            : null;
        weapon?.ApplyItemUnlockTransform();
        _modelView.Pitch = _weaponPitch;
        return weapon is not null;
    }
}
