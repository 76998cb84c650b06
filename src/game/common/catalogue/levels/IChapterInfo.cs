using Orvane.Statics;

namespace Duskmere.Assassin.Level;

public interface IChapterInfo
{
    int Chapter { get; }
    int LevelCount { get; }

    /// <summary>Coins for clearing the chapter.</summary>
    int RewardCount { get; }

    bool RewardStamina_Full { get; }
    string CutsceneName_Start { get; }
    string CutsceneName_End { get; }
    string TitleKey { get; }
    string BGModelPath { get; }
    ImageResource? Thumbnail { get; }

    /// <param name="difficulty">The level's position within the chapter, from 1; clamped to the chapter.</param>
    ILevelInfo? GetLevelInfo(int difficulty);
}
