namespace Duskmere.Lobby;

/// <summary>The root of the additive offline reward scene.</summary>
public sealed class OfflineRewardView : Component
{
    public static class OpenParam
    {
        /// <summary>The coins on offer.</summary>
        public static int Value { get; set; }

        public static Action? doneCallback { get; set; }
    }
}
