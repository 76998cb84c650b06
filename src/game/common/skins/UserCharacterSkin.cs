namespace Duskmere.Common;

/// <summary>The root of one costume's model, with the points that the hero attaches things to.</summary>
public sealed class UserCharacterSkin : BehaviourBase
{
    internal Entity _weaponRoot = null!;
    internal Entity _headRoot = null!;
    internal Entity _spineRoot = null!;
    internal Animator _animator = null!;
    internal CharacterAnimationReceiver _animationReceiver = null!;
    internal List<RigRenderer> _skinnedRenderList = [];
    internal ItemUnlockTransform _itemUnlockTransform = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public Entity WeaponPoint => _weaponRoot;
    public Entity HeadPoint => _headRoot;
    public Entity SpineRoot => _spineRoot;
    public Animator Animator => _animator;
    public CharacterAnimationReceiver AnimationReceiver => _animationReceiver;

    public void SetScaleSkinnedMeshRendererAll(Vector3 localscale)
    {
        foreach (var renderer in _skinnedRenderList)
            renderer.IfAlive()?.Entity.LocalScale = localscale;
    }

    /// <summary>The first renderer's own copies, which may be changed freely; null without a renderer.</summary>
    public Material[]? GetFirstRenderMaterials() =>
        _skinnedRenderList.FirstOrDefault().IfAlive()?.OwnMaterial is { } material ? [material] : null;

    public void ApplyItemUnlockTransform() =>
        (Entity.LocalPosition, Entity.LocalEuler, Entity.LocalScale) = _itemUnlockTransform;

    /// <summary>The pose in which a newly unlocked costume is presented; the rotation is in degrees.</summary>
    public readonly record struct ItemUnlockTransform(Vector3 LocalPosition, Vector3 LocalRotate, Vector3 LocalScale);
}
