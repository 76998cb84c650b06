using Duskmere.Assassin.EnemyInfo.Parts;
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.Ragdoll;
using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo;

public sealed partial class Enemy
{
    private const float VanishDelay = 0.15f;
    private const float SliceRadius = 5;
    private const float SlicePowerLossPerPiece = 0.4f;

    /// <summary>Negative takes the status row's count.</summary>
    internal int _dropJewel = -1;

    /// <summary>Explodes instead of dying: its tree must answer <see cref="BT_EVENT_BOOM"/> with a blast.</summary>
    internal bool _useSelfDestruct;
    internal Entity _colList = null!;
    internal Parts_MakeNoise? _parts_DieNoise;
    internal Entity[] _boneList = [];
    internal RagdollInfo[] _ragdollInfos = [];

    private bool _isDie;
    private Character? _lastAttacker;

    /// <summary>Its parent on the stage, where its pieces belong even if it dies clinging to the hero.</summary>
    private Entity? _home;

    public int DropJewel => _dropJewel;

    public override bool IsDie => _isDie;

    private FxType BloodGroundFx => _type == EnemyType.Human ? FxType.H_Blood_Ground : FxType.Z_Blood_Ground;

    /// <summary>Completes the death of an enemy that has just exploded.</summary>
    public void EndBoom()
    {
        if (!_useSelfDestruct)
            return;
        // One that blows itself up unhurt still has its colliders, and would hear its own blast.
        _colList.Active = false;
        Fall();
        MakeDeathNoise();
        Vanish();
    }

    private IEnumerable<Wait> CoroutineDie(bool isBackAttack)
    {
        _colList.Active = false;
        if (_useSelfDestruct)
        {
            _bt.SendEvent(BT_EVENT_BOOM);
            yield break;
        }
        Fall();
        if (isBackAttack || UserData.Dev.CorpseParty)
            TrySlice();
        MakeDeathNoise();
        yield return Wait.Seconds(VanishDelay);
        Vanish();
    }

    private void Fall()
    {
        _isDie = true;
        EventBinder.DoEvent(EventType.Kill_Enemy, Entity.Position);
        FxPool.PlayAt(BloodGroundFx, Entity.Position);
    }

    private void MakeDeathNoise() => _parts_DieNoise?.Try(Entity.Position, LayerMask.Of(LAYER_ENEMY));

    private void Vanish()
    {
        JewelDrop.At(Entity.Position, _dropJewel);
        StopAura();
        Entity.Active = false;
    }

    private void TrySlice()
    {
        if (!UserData.Settings.HighQuality || _ragdollInfos is [])
            return;
        var blast = (_lastAttacker.IfAlive() ?? this).Entity.Position;
        var power = Rng.Range(100f, 170f);
        foreach (var (i, piece) in _ragdollInfos.Index())
        {
            piece.PasteBone(_boneList);
            piece.SetActiveRagdoll(true);
            piece.SetActive(true, _home);
            piece.AddForce(power - power * SlicePowerLossPerPiece * i, blast, SliceRadius);
        }
        _anim?.Entity.Active = false;
    }
}
