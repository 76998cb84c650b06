namespace Orvane.Statics;

/// <summary>Takes the place of <see cref="OnBoardingData"/> when <see cref="RemoteConfig.AB_FTUE"/> is 1.</summary>
public sealed class OnBoardingDataB : OnBoardingSetting;
