namespace Duskmere.LevelUpPKG;

/// <summary>The root of the additive level-up package scene.</summary>
public sealed class LevelUpPKGManager : Component
{
    /// <summary>The lobby has introduced the package in this run.</summary>
    public static bool isOpen { get; set; }

    public static class OpenParam
    {
        public static Action? doneCallback { get; set; }
    }
}
