/*
 * Foresees an enemy's walk as six poses, 0.4 seconds apart, and tells whether its cone covers a
 * point at a given moment. The constructor reads the cone and the path once, and Foresee walks
 * that path to fill the poses. PoseIn and Sees look them up afterwards, so the forecast holds from
 * the moment of construction.
 */
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Harness;

/// <summary>Where an enemy will stand and look over the next moments, if it walks on as it does now.</summary>
internal sealed class Watcher
{
    public const float Foresight = (PoseCount - 1) * PoseInterval;

    private const int PoseCount = 6;
    private const float PoseInterval = 0.4f;
    private const float SpareReach = 0.6f;
    private const float SpareDegrees = 14;

    private readonly (Vector3 Position, Vector3 Facing)[] _poses = new (Vector3, Vector3)[PoseCount];
    private readonly float _reach;
    private readonly float _cosHalfAngle;

    public Watcher(Enemy enemy)
    {
        Enemy = enemy;
        // The cone is taken longer and wider than it is: a field of 90 degrees is tested as 59 to
        // either side, not 45.
        _reach = enemy._fov!.Radius + SpareReach;
        _cosHalfAngle = MathF.Cos((enemy._fov.Degree / 2 + SpareDegrees) * Maths.DegToRad);
        Foresee(enemy._agent!.ForcedGetProcessingPaths(), enemy._agent.MoveSpeed * PoseInterval);
    }

    public Enemy Enemy { get; }

    public (Vector3 Position, Vector3 Facing) PoseIn(float seconds) => _poses[IndexOf(seconds)];

    /// <summary>Where a walker looks beyond the foresight is anyone's guess, so it counts as looking away.</summary>
    public bool Sees(Vector3 point, float seconds)
    {
        if (seconds > Foresight && Enemy._agent!.IsMoving)
            return false;
        // A moment may fall between two poses, so both are tried: 1 second checks those at 0.8 and
        // 1.2. Equal poses, as when the enemy stands still, are tried once.
        var (now, next) = (PoseIn(seconds), PoseIn(seconds + PoseInterval));
        return Sees(now, point) || (next != now && Sees(next, point));
    }

    /// <summary>
    /// Rounds down and stops at the last pose: 3 seconds would give 7, and becomes 5.
    /// </summary>
    private static int IndexOf(float seconds) => Math.Min((int)(seconds / PoseInterval), PoseCount - 1);

    private bool Sees((Vector3 Position, Vector3 Facing) pose, Vector3 point)
    {
        var way = point - pose.Position;
        // The line cast comes last, so it runs only for points inside the cone.
        return way.LengthSquared() < _reach * _reach
            && Vector3.Dot(way.Normalized(), pose.Facing) > _cosHalfAngle
            && Dangers.IsInClearLine(pose.Position, point);
    }

    private void Foresee(List<Vector3> reversedPath, float stride)
    {
        var (position, facing) = _poses[0] = (Enemy.Entity.Position.Flat(), Enemy.Entity.Forward);
        // The path is stored from its end, so the next node is the last in the list.
        for (int pose = 1, next = reversedPath.Count - 1; pose < PoseCount; pose++)
        {
            // One stride can pass several nodes: with 0.8 to go and a node 0.5 ahead, 0.3 is left
            // for the next. Once the path runs out, the remaining poses repeat the last.
            for (var left = stride; left > 0 && next >= 0; )
            {
                var way = reversedPath[next].Flat() - position;
                var gap = way.Length();
                // A node this close gives no usable direction, so the old facing stays and nothing
                // is divided by zero.
                if (gap > 0.01f)
                    facing = way / gap;
                position += facing * MathF.Min(gap, left);
                next -= gap <= left ? 1 : 0;
                left -= gap;
            }
            _poses[pose] = (position, facing);
        }
    }
}
