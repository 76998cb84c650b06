using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>The root of the additive scene that offers one item for a few adverts.</summary>
public sealed class RecommendItemView : Component
{
    public static class OpenParam
    {
        public static RecommendItem.EUnlockGrade Grade { get; set; } = RecommendItem.EUnlockGrade.Unknown;

        public static Action? DoneCallback { get; set; }
    }
}
