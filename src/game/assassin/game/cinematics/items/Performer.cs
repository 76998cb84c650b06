/*
 * Play finds the subject, turns the action type into an Act and carries that out. A subclass
 * supplies FirstAction and FindSubject, and may override Place, Animate, Glide or the two move
 * routines to act in its own way. Moves with a duration run as a routine on the projector;
 * everything else happens within Play.
 */
namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>What the object, character and actor items share: the same five actions, each on a subject of its own.</summary>
public abstract class Performer : Base
{
    internal Vector3 _position;
    internal Entity? _target;

    /// <summary>How far short of the target a move stops.</summary>
    internal float _posOffset;
    internal float _duration;
    internal string _animationName = "";
    internal bool _visible;

    /// <summary>In the order in which <see cref="EActionType"/> lists them for each of the three kinds.</summary>
    public enum Act
    {
        /// <summary>
        /// The values 0 to 4 are offsets from FirstAction, so this order and that of EActionType
        /// must change together.
        /// </summary>
        MoveToPosition,
        MoveToTarget,
        PlayAnimation,
        PlayEffect,
        SetVisible,
    }

    public Vector3 Position => _position;
    public Entity? Target => _target;
    public float PosOffset => _posOffset;
    public float Duration => _duration;
    public string AniName => _animationName;
    public bool Visible => _visible;

    public override float Length => Chosen is Act.MoveToPosition or Act.MoveToTarget ? Duration : 0;

    /// <summary>
    /// The kind's MoveToPosition action, from which the other four are counted.
    /// </summary>
    protected abstract EActionType FirstAction { get; }

    /// <summary>
    /// For an object item, Object_PlayAnimation gives 303 - 301 = 2, which is PlayAnimation. An
    /// action of another kind, such as Character_PlayAnimation, gives 102, which matches no Act, so
    /// Play ignores it and Length is 0.
    /// </summary>
    private Act Chosen => (Act)(ActionType - FirstAction);

    public override void Play()
    {
        if (FindSubject().IfAlive() is not { } subject)
            return;
        switch (Chosen)
        {
            // Placed directly, since there is no time to spread the move over.
            case Act.MoveToPosition when Duration <= 0:
                StopCoroutine();
                Place(subject, Position);
                break;
            case Act.MoveToPosition:
                // Playing again restarts the move from where the subject is now; two routines
                // would fight over its position.
                StopCoroutine();
                StartCoroutine(Co_MoveToPosition(subject));
                break;
            // With the target gone no case matches, and a move already under way is left alone.
            case Act.MoveToTarget when Target.IsAlive():
                StopCoroutine();
                if (Duration > 0)
                    StartCoroutine(Co_MoveToTarget(subject, Target));
                else if (ShortOf(Target, subject.Position) is { } end)
                    Place(subject, end);
                break;
            case Act.PlayAnimation:
                Animate(subject);
                break;
            case Act.SetVisible:
                subject.Active = Visible;
                break;
        }
    }

    /// <summary>
    /// The reverse of Chosen: SetVisible on an object item gives 301 + 4 = 305.
    /// </summary>
    public void Choose(Act act) => _actionType = FirstAction + (int)act;

    protected abstract Entity? FindSubject();

    protected virtual void Place(Entity subject, Vector3 point) => subject.Position = point;

    protected virtual void Animate(Entity subject) => subject.GetBelow<Animator>()?.SetTrigger(AniName);

    /// <summary>One frame of a straight move.</summary>
    protected virtual void Glide(
        Entity subject,
        Vector3 begin,
        Quaternion beginRotation,
        Vector3 end,
        float progress
    ) => subject.Position = Maths.Lerp(begin, end, progress);

    /// <summary>
    /// Start pose and routine are made at the call, but Position is read in each step.
    /// </summary>
    protected virtual IEnumerable<Wait> Co_MoveToPosition(Entity subject)
    {
        var (begin, rotation) = (subject.Position, subject.Rotation);
        return Tween.Over(Duration, t => Glide(subject, begin, rotation, Position, t));
    }

    protected virtual IEnumerable<Wait> Co_MoveToTarget(Entity subject, Entity target)
    {
        var (begin, rotation) = (subject.Position, subject.Rotation);
        // The end is worked out anew in each frame, since the target may move, but always from the
        // starting point, so that progress fits one straight line. With the target 10 away and a
        // PosOffset of 2, it lies 8 along the way. The move breaks off where it is if the target
        // goes, or comes nearer to the start than PosOffset.
        for (var timer = 0f; timer < Duration && ShortOf(target, begin) is { } end; timer += Engine.Time.Delta)
        {
            // Play starts this routine only for a Duration above 0, so the division holds.
            Glide(subject, begin, rotation, end, timer / Duration);
            yield return Wait.Frame;
        }
    }

    /// <summary>Where a move ends; null when the target is gone or near enough already.</summary>
    private Vector3? ShortOf(Entity target, Vector3 from) =>
        target.IsAlive() && Vector3.Distance(from, target.Position) >= PosOffset
            ? Maths.MoveTowards(target.Position, from, PosOffset)
            : null;
}
