/*
 * Turns a standing hero towards the nearest threat or, at a wall with no threat about, towards
 * open ground. Both checks ask IsFreeToTurn, look for a target with Calc_Threat and hand a yaw to
 * TurnTo, whose short routine does the turning. They share _coroutineAutoRotate: while it is set
 * no new turn begins, and the routine clears it at its end. The check at a corner needs no weapon
 * and keeps no interval.
 */
using Orvane.Util;
using static Duskmere.Assassin.Emotion;

namespace Duskmere.Assassin.PlayerInfo;

// Which way a standing hero turns.
public sealed partial class Player
{
    public const float AUTO_ATTACK_RADIUS = 1.75f;
    public const float AUTO_ROTATE_TO_THREAT_INTERVAL = 0.3f;

    /// <summary>A wall within this distance is one to turn away from.</summary>
    public const float AUTO_ROTATE_CONDITION = 1;

    private Routine? _coroutineAutoRotate;
    private float _lastAutoRotateAt = Never;

    /// <summary>
    /// Unarmed, the hero falls back to a fixed 1.75.
    /// </summary>
    private float ThreatDistance => _currentWeapon?.DetectThreatDistance ?? AUTO_ATTACK_RADIUS;
    private bool IsFreeToTurn => State == MainState.Idle && _coroutineAutoRotate is null;

    /// <summary>The nearest living actor within reach. On a tie enemies come before prisons, and those before gem boxes.</summary>
    public Character? Calc_Threat()
    {
        if (GameManager.PlayLevel.IfAlive() is not { } stage)
            return null;
        var reach = ThreatDistance * ThreatDistance * _attackMultipleFactor_Gaint_Weapon;
        var (threat, threatFactor) = (default(Character), float.MaxValue);
        CheckThreat(stage.EnemyList);
        CheckThreat(stage.RescueTargetList);
        CheckThreat(stage.GemBoxList);
        return threat;

        void CheckThreat(IReadOnlyList<Character?>? actors)
        {
            // For a null list the comparison with null is false, so the loop is skipped.
            for (var i = 0; i < actors?.Count; i++)
            {
                // The strict comparison keeps the earlier find on a tie, so the order of the three
                // calls sets the precedence.
                if (
                    actors[i].IfAlive() is { IsDie: false } actor
                    && SqrDistanceTo(actor) is var distance
                    && distance <= reach
                    && distance < threatFactor
                )
                    (threat, threatFactor) = (actor, distance);
            }
        }
    }

    private void CheckAutoRotateToThreat()
    {
        if (!IsFreeToTurn || !HasWeapon || IsAttacking || Time.Now - _lastAutoRotateAt < AUTO_ROTATE_TO_THREAT_INTERVAL)
            return;
        // Stamped before the search, so a search that finds no one also waits 0.3 s before the
        // next.
        _lastAutoRotateAt = Time.Now;
        if (Calc_Threat() is { } threat)
            TurnTo(Entity.LookAngle_OnlyYAxis(threat.Entity));
    }

    private void CheckAutoRotateToThreatAtCorner()
    {
        if (IsFreeToTurn && IsWalledOff(Entity.Forward))
            TurnTo(Calc_Threat() is { } threat ? Entity.LookAngle_OnlyYAxis(threat.Entity) : FindWayOut());
    }

    /// <summary>The yaw of the free axis nearest to his facing. A dead end scares him.</summary>
    private float FindWayOut()
    {
        // Facing yaw 30, the axis at 0 scores about 0.27 and the one at 90 scores 1, so 0 wins
        // unless it is walled off. With walls on all four sides the yaw stays 0.
        var (wayOut, best, walls) = (0f, float.MaxValue, 0);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var axis = Vector3.FromYaw(yaw);
            if (IsWalledOff(axis + Vector3.Up * 0.5f))
                walls++;
            else if (Vector3.DistanceSquared(axis, Entity.Forward) is var turn && turn < best)
                (wayOut, best) = (yaw, turn);
        }
        if (walls >= 3)
            PlayEmotion(EmotionType.Scary);
        return wayOut;
    }

    // Cast from just off the floor, where a level ray would only graze the foot of a wall.
    private bool IsWalledOff(Vector3 direction) =>
        Physics.Raycast(
            new(Entity.Position + Vector3.Up * ProbeHeight, direction),
            AUTO_ROTATE_CONDITION,
            LAYER_OBSTACLE
        );

    private void TurnTo(float yaw) =>
        _coroutineAutoRotate = StartRoutine(CoroutineAutoRotateToThreat(yaw, rotateSpeed: 15, maximumTimeLength: 0.2f));

    private IEnumerable<Wait> CoroutineAutoRotateToThreat(
        float targetDegreeY,
        float rotateSpeed,
        float maximumTimeLength
    )
    {
        var target = Quaternion.Euler(0, targetDegreeY, 0);
        // The time limit ends the turn even if the yaw has not been reached.
        for (var elapsed = 0f; elapsed < maximumTimeLength && !Maths.Approximately(Entity.Euler.Y, targetDegreeY); )
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            // At 60 frames a second each step covers a quarter of the remaining turn, so it starts
            // fast and slows down.
            Entity.Rotation = Maths.Lerp(Entity.Rotation, target, rotateSpeed * Time.Delta);
        }
        _coroutineAutoRotate = null;
    }
}
