/*
 * Dresses a display figure and works out its numbers. Init takes the saved equipment and passes it
 * to the SetWeapon and SetCostume overloads that take a definition; these update _status and leave
 * the models to the other two. Weapon and costume meet in _skin, which holds the weapon point and
 * the animator, so a new skin means arming the figure again. After a preview, RefreshStatus
 * returns the numbers to what Init chose.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

/// <summary>The hero outside play: a figure that wears his equipment and knows his numbers.</summary>
public sealed partial class PlayerStatue : BehaviourBase
{
    internal bool _useLastMeleeWeapon;
    internal bool _useLobbyAnim = true;
    internal bool _equipWeapon = true;

    /// <summary>Used in place of any weapon's controller.</summary>
    internal AnimatorController? _overrideAnim;
    internal Entity _modelRoot = null!;
    internal UserCharacterSkin _skin = null!;

    private PlayerWeapon? _currentWeapon;
    private PlayerStatus? _status;

    // What Init chose. A preview changes the models and the numbers, but not these.
    private WeaponDef? _weapon;
    private CostumeDef? _costume;

    public enum EventType
    {
        /// <summary>Carries the new <see cref="UserCharacterSkin"/>.</summary>
        ChangeCostume,
    }

    public EventBinder<EventType> EventBinder { get; } = new();
    public WeaponType WeaponType => _currentWeapon?.WeaponType ?? WeaponType.Unknown;
    public Animator Anim => _skin.Animator;
    public Entity WeaponPoint => _skin.WeaponPoint;
    /// <summary>
    /// Zero until Init or RefreshStatus has created the status.
    /// </summary>
    public float MaxHp => _status?.Calc_HP() ?? 0;
    public float Atk => _currentWeapon is null ? 0 : _status?.Calc_PlainDamage(_currentWeapon) ?? 0;
    public float MoveSpeed => _status?.Calc_Speed(hpRatio: 1) ?? 0;

    /// <summary>Dresses the figure in the saved equipment.</summary>
    public void Init()
    {
        // Creates _status, without which the calls below would not record the equipment in it.
        RefreshStatus();
        if (_equipWeapon)
            _weapon = _useLastMeleeWeapon ? UserData.Equipped.LastMeleeWeapon : UserData.Equipped.Weapon;
        _costume = UserData.Equipped.Costume;
        SetWeapon(_weapon, _useLobbyAnim);
        SetCostume(_costume, _useLobbyAnim);
    }

    public void RefreshStatus()
    {
        _status ??= new();
        _status.Init();
        _status.ChangeWeapon(_weapon);
        _status.ChangeCostume(_costume);
    }

    public void SetWeapon(WeaponDef? def, bool isLobby)
    {
        // If the figure carries no weapon, or the definition yields no template, the weapon in
        // hand stays.
        if (!_equipWeapon || Dressing.LoadWeapon(def, nameof(PlayerStatue)) is not { } template)
            return;
        SetWeapon(template, instantiate: true, isLobby);
        _status?.ChangeWeapon(def);
        // Reads _currentWeapon after the other overload has replaced it, so the definition's
        // values go to the new weapon.
        _currentWeapon?.OverrideStatus(def);
    }

    public bool SetWeapon(PlayerWeapon? weapon, bool instantiate, bool isLobby)
    {
        if (!_equipWeapon)
            return false;
        if (!weapon.IsAlive())
        {
            Log.Warning("[PlayerStatue - SetWeapon] PlayerWeapon is null !");
            return false;
        }
        _currentWeapon = Dressing.Hand(_skin, _currentWeapon, weapon, instantiate);
        Anim.Controller = _overrideAnim ?? _currentWeapon.GetAnim(isLobby);
        return true;
    }

    public void SetCostume(CostumeDef? def, bool isLobby)
    {
        if (!Dressing.CheckCostume(def))
            return;
        _status?.ChangeCostume(def);
        SetCostume(def.CostumeType, isLobby);
    }

    public void SetCostume(ECharacterSkinType type, bool isLobby)
    {
        // Without a new skin the old one stays and no event goes out.
        if (Dressing.ReplaceSkin(_skin, type, _modelRoot, _currentWeapon) is not { } skin)
            return;
        // Must be set first: Anim and the arming below both read it.
        _skin = skin;
        // The new skin has its own animator, so the same weapon is handed over again without
        // instantiating it, which also sets the controller.
        if (_currentWeapon is not null)
            SetWeapon(_currentWeapon, instantiate: false, isLobby);
        else if (_overrideAnim is not null)
            Anim.Controller = _overrideAnim;
        // Raised last, after any weapon and controller are in place.
        EventBinder.DoEvent(EventType.ChangeCostume, skin);
    }
}
