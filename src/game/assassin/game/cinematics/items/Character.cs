namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>Acts on a character, who walks round obstacles; without one, on the hero.</summary>
public sealed class Character : Performer
{
    internal Assassin.Character? _character;

    public Assassin.Character? AssaChar => _character;

    protected override EActionType FirstAction => EActionType.Character_MoveToPosition;

    protected override Entity? FindSubject() => (_character ??= PlayContext?.PlayerCharacter)?.Entity;

    protected override void Place(Entity subject, Vector3 point)
    {
        AssaChar!.StopMove();
        base.Place(subject, point);
        subject.Get<Body>()?.MarkTeleported();
    }

    protected override IEnumerable<Wait> Co_MoveToPosition(Entity subject)
    {
        Walk(Position, Duration, stopOffset: 0);
        yield break;
    }

    // Aimed anew in each frame, with the time that is left, since the target may move.
    protected override IEnumerable<Wait> Co_MoveToTarget(Entity subject, Entity target)
    {
        for (var left = Duration; left > 0 && target.IsAlive(); left -= Engine.Time.Delta)
        {
            Walk(target.Position, left, PosOffset);
            yield return Wait.Frame;
        }
    }

    private void Walk(Vector3 point, float seconds, float stopOffset) =>
        AssaChar!.PlayMove_Time(point, seconds, stopOffset, playAnimOnlyStart: false, onFinish: null);
}
