/*
 * Holds a citizen until the hero's blows use up the cage's hit points, then hands the citizen over
 * to the hero. Init picks the man or the woman, shows that one and blocks the cells. TakeDamage
 * subtracts a force set by the weapon, updates the gauge and, at zero or below, calls BreakOpen,
 * which frees the cells, pays the reward, passes the citizen on and raises the Rescue event.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.Astar;
using Duskmere.Common.UI;
using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>A cage with one citizen in it. How many blows it takes depends only on the kind of the hero's weapon.</summary>
public sealed class ImprisonedPeople : Breakable
{
    private const float FootprintRadius = 0.5f;
    private const float GaugeLingerTime = 0.5f;

    /// <summary>
    /// Minus one marks a value not fetched yet; prisons share both values once read.
    /// </summary>
    private static int MAX_HP = -1;
    private static int RESCUE_DROP_JEWEL = -1;

    internal CharacterType _characterType = CharacterType.Citizen_Woman;
    internal Entity _prison = null!;
    internal Entity _traceTargetCol = null!;
    internal RescuedCharacter _npc_Man = null!;
    internal RescuedCharacter _npc_Woman = null!;
    internal SimpleGauge? _hpUI;

    /// <summary>
    /// Set by Init, so Citizen must not be used before it.
    /// </summary>
    private RescuedCharacter _activatedCharacter = null!;

    public enum CharacterType
    {
        Citizen_Man,
        Citizen_Woman,
    }

    public enum EventType
    {
        /// <summary>Carries the prison's position.</summary>
        Rescue,
    }

    public EventBinder<EventType> EventBinder { get; } = new();

    public RescuedCharacter Citizen => _activatedCharacter;

    public override void Init(Astar_Grid grid)
    {
        if (MAX_HP < 0)
            MAX_HP = RemoteConfigUtil.GetInt(RemoteConfig.RESCUE_PRISON_HP);
        if (RESCUE_DROP_JEWEL < 0)
            RESCUE_DROP_JEWEL = RemoteConfigUtil.GetInt(RemoteConfig.RESCUE_REWARD_COIN);
        _hp = MAX_HP;
        _prison.Active = true;
        _activatedCharacter = _characterType == CharacterType.Citizen_Man ? _npc_Man : _npc_Woman;
        foreach (var npc in (RescuedCharacter[])[_npc_Man, _npc_Woman])
        {
            // Both are initialised, though just the chosen one is left active.
            npc.Init(grid);
            npc.Entity.Active = npc == Citizen;
        }
        FxPool.AddFx(FxType.Prison_Hit);
        FxPool.AddFx(FxType.Prison_Broken);
        FxPool.AddFx(FxType.Pile_of_Jewels);
        BlockNodes(grid, FootprintRadius);
    }

    public override bool TakeDamage(Character? attacker, float damage, bool isBackAttack, out float finalDamage)
    {
        finalDamage = 0;
        // A broken prison refuses further blows, so BreakOpen and its reward run once per Init.
        if (IsDie || attacker is not Player hero)
            return false;
        var force = ForceOf(hero.WeaponType);
        // Reports the weapon's full force, even when fewer hit points were left; the damage passed
        // in is not used.
        finalDamage = force;
        // May go below zero: from 5 points a sword leaves 3, 1, then -1, which IsDie accepts as
        // broken.
        _hp -= force;
        // The cast keeps the division from being done in integers, which would show 0 after the
        // first blow.
        _hpUI?.Fill = (float)_hp / MAX_HP;
        if (IsDie)
            BreakOpen(hero);
        else if (FxPool.PlayAt(FxType.Prison_Hit, Entity.Position, Entity.Rotation) is not null)
            _hitAudioFx?.Play();
        return true;
    }

    /// <summary>
    /// With 6 hit points, a gun or spear needs 2 blows, a sword 3 and other weapons 6.
    /// </summary>
    private static int ForceOf(WeaponType weapon) =>
        weapon switch
        {
            WeaponType.Range_Gun or WeaponType.Melee_Spear => 3,
            WeaponType.Melee_Sword => 2,
            _ => 1,
        };

    private void BreakOpen(Player hero)
    {
        ReleaseNodes();
        StartRoutine(HideGaugeSoon());
        JewelDrop.At(Entity.Position, RESCUE_DROP_JEWEL);
        _prison.Active = false;
        if (FxPool.PlayAt(FxType.Prison_Broken, Entity.Position, Entity.Rotation) is not null)
            _brokenAudioFx?.Play();
        _brokenAudioFx?.Play();
        // Moves the citizen out of the prison's hierarchy to stand beside it, so that it no longer
        // depends on the prison's entity. The position is set afterwards, so it holds whatever the
        // change of parent did.
        Citizen.Entity.SetParent(Entity.Parent);
        Citizen.Entity.Position = Entity.Position;
        hero.AddRescuedCharacter(Citizen);
        EventBinder.DoEvent(EventType.Rescue, Entity.Position);
        _traceTargetCol.Active = false;
    }

    private IEnumerable<Wait> HideGaugeSoon()
    {
        // The gauge outlasts the cage by half a second, leaving the last blow's result on view.
        yield return Wait.Seconds(GaugeLingerTime);
        _hpUI?.Entity.Active = false;
    }
}
