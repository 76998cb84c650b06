/*
 * Runs the recommendation check for a fixed level when its button is clicked, whatever stage the
 * player has reached, and logs when the check calls back.
 */
using Duskmere.Lobby;

namespace Duskmere.DevTools;

/// <summary>Tries the recommended-item popup of a late level.</summary>
public sealed class TestScript : Component
{
    private const int Level = 60;

    internal Button _btnCheck = null!;
    internal Rect _buttonArea;

    public static void OnClickRecommendPopupCheck() =>
        RecommendPopUpManager.RecommendPopUpCheck(Level, () => Log.Info("Recommend PopUp End"));

    protected override void OnCreate() => _btnCheck.Clicked += OnClickRecommendPopupCheck;

    protected override void OnFrame() => DebugButtons.Show(_buttonArea, "테스트");
}
