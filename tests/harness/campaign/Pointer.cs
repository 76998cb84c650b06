using Duskmere.Assassin;
using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>Clicks on a stage, but only where a mouse could: on the screen, and clear of the panels.</summary>
internal sealed class Pointer(Driver game)
{
    private const float EdgeMargin = 12;

    private static readonly LayerMask Targets = LayerMask.Of(GameLayers.TraceTarget);

    /// <summary>Clicks the farthest cell of the way that can be clicked without picking someone.</summary>
    public bool TryWalk(Way way) => way.Backwards().Any(part => TryClick(part.End, null));

    public bool TryPick(Character target) =>
        TryClick(target.Entity.Position + Vector3.Up * 0.5f, target)
        || TryClick(target.Entity.Position + Vector3.Up * 1.1f, target)
        || TryClick(target.Entity.Position + Vector3.Back * 0.3f, target);

    public bool TryClick(Vector3 point, Character? expected)
    {
        var camera = Camera.Main!;
        var spot = camera.WorldToScreen(point).XY();
        var picked = Physics.Raycast(camera.ScreenToRay(spot), 100, Targets, out var hit)
            ? Character.GetCharacterFrom(hit.Collider)
            : null;
        var isOnScreen = spot == Vector2.Clamp(spot, new(EdgeMargin), Screen.Size - new Vector2(EdgeMargin));
        if (!isOnScreen || picked != expected || Ui.HitTest(spot) is not null)
            return false;
        game.Click(spot);
        return true;
    }
}
