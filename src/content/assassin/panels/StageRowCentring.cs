using Duskmere.Assassin.UI;

namespace Duskmere.Content;

/// <summary>A long level's row slides to the left as it goes on, where it would cover the task. This holds it in the middle.</summary>
internal sealed class StageRowCentring : Component
{
    private const float Pitch = ContinuousLevelNaviGroup.ITEM_WIDTH + ContinuousLevelNaviGroup.ITEM_SPACING;
    private const float FullWidth = ContinuousLevelNaviGroup.UNIT_COUNT * Pitch - ContinuousLevelNaviGroup.ITEM_SPACING;

    public required LayoutBox Dots { get; init; }

    protected override void OnFrame() =>
        Entity.Box.AnchoredPosition = new(MathF.Max(0, -FullWidth / 2 - Dots.AnchoredPosition.X), 0);
}
