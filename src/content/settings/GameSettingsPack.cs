using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Common;

namespace Duskmere.Content;

internal sealed class GameSettingsPack : IContentPack
{
    public void Register()
    {
        Resources.Register(GameSettings.ResourcePath, MainMode);
        Resources.Register(AbilityValueRatioSettings.ResourcePath, AbilityRatios);
    }

    private static GameSettings MainMode() =>
        new()
        {
            // Every blow from behind is critical, and should fell whoever takes three or four from the front.
            _criticalAdditionalDamageFactor = 3,
            // Levels 1 and 2 are tutorials, which nobody wants to meet again after the last chapter.
            _repeatMinLevel = 3,
            _trackerElevation = StageCamera.Elevation,
            _trackerRadius = StageCamera.Radius,

            // The camera stands well behind what it looks at, so both ends of its track move back.
            _trackerAdditionalOffsetMinZ = 6.3f,
            _trackerAdditionalOffsetMaxZ = -3.6f,
        };

    private static AbilityValueRatioSettings AbilityRatios() =>
        new()
        {
            _datas =
            [
                .. Enum.GetValues<AbilityType>()
                    .Where(AbilityHelper.IsPercentage)
                    .Select(type => new AbilityValueRatioSettings.Data(type, 100)),
            ],
        };
}
