/*
 * Places the level gate, opens it and walks the hero through it. Init_LevelGate clones the map's
 * gate onto a grid node, so the grid must be set up before; the gate's callbacks then flash the
 * screen and raise In_LevelGate. Without a living gate or hero the walk ends at once.
 */
using Duskmere.Assassin.UI;
using Duskmere.Common.Astar;
using Duskmere.Map;

namespace Duskmere.Assassin.Level;

public sealed partial class PlayLevel
{
    private const float WalkOnSeconds = 1;

    private Map_LevelGate? _levelGate;

    public Map_LevelGate? LevelGate => _levelGate.IfAlive();
    public bool HasLevelGate => _levelGate.IsAlive();

    public void Init_LevelGate()
    {
        if (_bakedInfo.IfAlive()?.LevelGate is not { } template)
            return;
        if (FindGateNode() is not { } node)
        {
            Log.Warning("[PlayLevel - Init_LevelGate] TargetNode is null !");
            return;
        }

        _levelGate = template.Entity.Clone(node.WorldPoint, template.Entity.Rotation, Entity).Require<Map_LevelGate>();
        _levelGate.Init(
            () => _uiManager.IfAlive()?.PlayWhiteScreen(),
            () => _eventBinder.DoEvent(EventType.In_LevelGate)
        );
    }

    public void OpenTheLevelGate()
    {
        _uiManager.IfAlive()?.SetPlayNoti(PanelGamePlay.NotiType.Up, _player?.Entity, LevelGate?.Entity);
        LevelGate?.PlayOpen();
    }

    /// <summary>Walks the hero up to the gate and then straight on, off the grid.</summary>
    public IEnumerable<Wait> Co_PlayMoveToGate()
    {
        if (LevelGate is not { } gate || _player.IfAlive() is not { } hero)
            yield break;

        // The speed is read before the move starts, so the steps past the gate keep the pace of
        // the approach.
        var (moveSpeed, hasArrived) = (hero.MoveSpeed, false);
        hero.PlayMove_Speed(
            gate.Entity.Position,
            moveSpeed,
            rotateSpeed: 15,
            stopOffset: 0.1f,
            restoreSpeed: true,
            playAnimOnlyStart: true,
            () => hasArrived = true
        );
        yield return Wait.Until(() => hasArrived);

        for (var elapsed = 0f; elapsed < WalkOnSeconds; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            // Scaled by frame time: at speed 3 the hero covers about 3 units in the one second.
            hero.Entity.SetPose(hero.Entity.Position + Vector3.Forward * moveSpeed * Time.Delta, Quaternion.Identity);
        }
    }

    /// <summary>Coming down the centre column from the far edge: the last blocked node before two walkable ones.</summary>
    private Astar_Node? FindGateNode()
    {
        var x = _grid.GridSizeX / 2;
        var target = _grid.GetNodeFromGridXZ(x, _grid.GridSizeZ);
        // The walkable count is not reset by a blocked node, and a missing node counts as
        // walkable. With 20 rows the scan runs from 19 down to 11: if 19 and 18 are blocked, 17
        // open, 16 blocked and 15 open, it stops after 15 and returns 16.
        for (int z = _grid.GridSizeZ - 1, walkable = 0; z > _grid.GridSizeZ / 2 && walkable < 2; z--)
        {
            if (_grid.GetNodeFromGridXZ(x, z) is { Wakable: false } blocked)
                target = blocked;
            else
                walkable++;
        }
        return target;
    }
}
