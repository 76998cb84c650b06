/*
 * Pays out jewels for the hero's blows by count, not by strength. Init reads the hit points and
 * both rewards, registers the effects that TakeDamage will need, and blocks the cells. TakeDamage
 * then takes one point per accepted blow and picks the effect, sound and reward by whether that
 * blow was the last.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common.Astar;
using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>A box that spills jewels at each of the hero's blows, and more when it breaks.</summary>
public sealed class GemBox : Breakable
{
    private const string ANIM_HIT = "Hit";
    private const float FootprintRadius = 0.35f;
    private const int SmallPileLimit = 35;

    /// <summary>
    /// Minus one means not read yet; the values are static, so boxes share what the first Init
    /// fetched.
    /// </summary>
    private static int MAX_HP = -1;
    private static int DROP_JEWEL_HIT = -1;
    private static int DROP_JEWEL_OPEN = -1;

    internal Animator? _anim;

    public override void Init(Astar_Grid grid)
    {
        if (MAX_HP < 0)
            MAX_HP = RemoteConfigUtil.GetInt(RemoteConfig.GEM_BOX_HP);
        if (DROP_JEWEL_HIT < 0)
            DROP_JEWEL_HIT = RemoteConfigUtil.GetInt(RemoteConfig.GEM_BOX_DROP_JEWEL_HIT);
        if (DROP_JEWEL_OPEN < 0)
            DROP_JEWEL_OPEN = RemoteConfigUtil.GetInt(RemoteConfig.GEM_BOX_DROP_JEWEL_OPEN);
        _hp = MAX_HP;
        FxPool.AddFx(FxType.GemBox_Hit);
        FxPool.AddFx(FxType.GemBox_Broken);
        FxPool.AddFx(PileFor(DROP_JEWEL_HIT));
        FxPool.AddFx(PileFor(DROP_JEWEL_OPEN));
        BlockNodes(grid, FootprintRadius);
    }

    public override bool TakeDamage(Character? attacker, float damage, bool isBackAttack, out float finalDamage)
    {
        finalDamage = 0;
        // Blows without an attacker, such as an explosion's, are refused here too.
        if (IsDie || attacker is not Player)
            return false;
        finalDamage = 1;
        // Must come before the choice below, which asks IsDie about the state after the blow. With
        // 3 hit points, two blows pay DROP_JEWEL_HIT and the third pays DROP_JEWEL_OPEN alone.
        _hp--;
        _anim?.SetTrigger(ANIM_HIT);
        var (effect, sound, coins) = IsDie
            ? (FxType.GemBox_Broken, _brokenAudioFx, DROP_JEWEL_OPEN)
            : (FxType.GemBox_Hit, _hitAudioFx, DROP_JEWEL_HIT);
        FxPool.PlayAt(effect, Entity.Position, Entity.Rotation);
        sound?.Play();
        JewelDrop.At(Entity.Position, coins, PileFor(coins));
        if (IsDie)
        {
            // Frees the cells at once, since the box is switched off here rather than destroyed.
            ReleaseNodes();
            Entity.Active = false;
        }
        return true;
    }

    /// <summary>
    /// Init and TakeDamage both choose through this, so the pile that drops is one that was
    /// registered. 35 coins give the small pile, 36 the large.
    /// </summary>
    private static FxType PileFor(int coins) =>
        coins > SmallPileLimit ? FxType.Large_Pile_of_Jewels : FxType.Pile_of_Jewels;
}
