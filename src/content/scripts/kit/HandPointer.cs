using Duskmere.Assassin;

namespace Duskmere.Content;

/// <summary>Keeps the hand's picture over its spot in the stage, and fades it out where it was once the hand is parked.</summary>
internal sealed class HandPointer : Component
{
    private const float FadesPerSecond = 6;

    public required TutorialHand Hand { get; init; }

    protected override void OnBeforeRender()
    {
        var group = Entity.Require<CanvasGroup>();
        group.Alpha = Maths.MoveTowards(group.Alpha, Hand.IsParked ? 0 : 1, FadesPerSecond * Time.RealDelta);
        if (!Hand.IsParked && Camera.Main is { } camera)
            Entity.Position = camera.WorldToScreen(Hand.Entity.Position).XY().WithZ();
    }
}
