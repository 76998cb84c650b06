using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Common;

namespace Duskmere.Content;

internal sealed class GameSettingsPack : IContentPack
{
    public void Register()
    {
        // Levels 1 and 2 are tutorials, which nobody wants to meet again after the last chapter.
        Resources.Register(GameSettings.ResourcePath, () => new GameSettings { _repeatMinLevel = 3 });
        Resources.Register(AbilityValueRatioSettings.ResourcePath, AbilityRatios);
    }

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
