/*
 * Looks a key up in the one table that the flag picks; a key missing there gives null, without a
 * try at the other.
 */
namespace Orvane.Statics;

/// <summary>The usual onboarding.</summary>
public sealed class OnBoardingData : OnBoardingSetting
{
    public static ITutorialInfo? GetTutorialInfo(string? key, bool isProceedB) =>
        isProceedB ? DataBase.Get<OnBoardingDataB>(key) : DataBase.Get<OnBoardingData>(key);
}
