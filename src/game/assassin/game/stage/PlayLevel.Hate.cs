/*
 * Keeps two sets of marks on the grid under separate keys, so that clearing one leaves the other
 * standing. Living enemies add their own marks to the first set, and the traced enemy alone adds
 * to the second.
 */
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Assassin.Level;

// The marks that make path searches shun enemies and their sight. Each is rebuilt once a frame, by whoever asks first.
public sealed partial class PlayLevel
{
    private const int EnemyHateKey = 2000;
    private const int PlayerHateKey = 1000;

    private int _lastUpdateEnemySpecialHateFrame;
    private int _lastClearPlayerSpecialHateFrame;
    private int _lastUpdatePlayerSpecialHateFrame;

    public void Update_EnemySpecialHate()
    {
        if (!IsFirstInFrame(ref _lastUpdateEnemySpecialHateFrame))
            return;
        _grid.ClearSpecialHate(EnemyHateKey);
        foreach (var enemy in _enemyList)
        {
            if (enemy.IsAlive() && !enemy.IsDie)
                enemy.AddEnemySpecialHate();
        }
    }

    public void Clear_PlayerSpecialHate()
    {
        if (IsFirstInFrame(ref _lastClearPlayerSpecialHateFrame))
            _grid.ClearSpecialHate(PlayerHateKey);
    }

    public void Update_PlayerSpecialHate(Enemy? traceTarget)
    {
        if (!IsFirstInFrame(ref _lastUpdatePlayerSpecialHateFrame))
            return;
        // Skipped if someone has cleared already in this frame. Clearing has its own stamp, so
        // that earlier clear does not block the rebuild here.
        Clear_PlayerSpecialHate();
        if (traceTarget.IsAlive() && !traceTarget.IsDie && _enemyList.Contains(traceTarget))
            traceTarget.AddPlayerSpecialHate_To_InvisionNode(true);
    }

    /// <summary>
    /// With a stamp of 41 in frame 42 the first call gives true and stores 42, so the next gives
    /// false.
    /// </summary>
    private static bool IsFirstInFrame(ref int stamp)
    {
        var isFirst = stamp != Time.Frame;
        stamp = Time.Frame;
        return isFirst;
    }
}
