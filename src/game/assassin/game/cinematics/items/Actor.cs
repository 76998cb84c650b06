/*
 * Hands the linker's figure to the shared actions of Performer, which does nothing without one.
 * Animations go through the linker, so that it can withdraw the trigger before.
 */
namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>Acts on a figure, which turns into its way during the first half of a move.</summary>
public sealed class Actor : Performer
{
    internal ActorLinker? _linker;

    public ActorLinker? Linker => _linker;

    protected override EActionType FirstAction => EActionType.Actor_MoveToPosition;

    protected override Entity? FindSubject() => Linker?.Entity;

    protected override void Animate(Entity subject)
    {
        if (AniName != "")
            Linker?.SetTrigger(AniName);
    }

    protected override void Glide(Entity subject, Vector3 begin, Quaternion beginRotation, Vector3 end, float progress)
    {
        base.Glide(subject, begin, beginRotation, end, progress);
        // At a quarter of the move the turn is half done. A move without length has no direction
        // to face.
        if (end != begin)
            subject.Rotation = Maths.Lerp(beginRotation, Quaternion.Look(end - begin), MathF.Min(1, 2 * progress));
    }
}
