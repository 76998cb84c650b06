/*
 * Runs the hints that lead a player to one lobby button. OnboardingStep_Button either shows the
 * guide hand or starts a routine that raises IsOnboarding, switches the tab menu's touch off and
 * undoes both at its end. While the flag is up, OnButtonEvent swallows clicks; a click on the
 * button kept in _curOnboardingBtn lowers it, which is what ForceStart waits for.
 */
namespace Duskmere.Lobby;

public sealed partial class LobbyUIMain
{
    private const float AppearSeconds = 1.5f;

    internal Entity _hand_UI_guide = null!;

    /// <summary>The one button that ends a forced hint.</summary>
    private Button? _curOnboardingBtn;

    public enum LobbyButton
    {
        StartForced = 0,
        StartGuide = 1,
        LevelUpPKG = 2,
        Minigame = 3,
    }

    /// <summary>A hint is running, and the menu ignores clicks.</summary>
    public bool IsOnboarding { get; private set; }

    /// <param name="callback">Only the level-up package's hint calls back.</param>
    public void OnboardingStep_Button(LobbyButton buttonType, Action? callback = null)
    {
        switch (buttonType)
        {
            case LobbyButton.StartForced:
                StartRoutine(ForceStart());
                break;
            case LobbyButton.StartGuide:
                _hand_UI_guide.Active = true;
                break;
            case LobbyButton.LevelUpPKG:
                StartRoutine(CoButtonAppearEffect(BTN_LevelUpPKG, callback));
                break;
            // Without a game pad button that carries a MinigameBtn the guard fails and the step
            // does nothing. The model's animation is off during the effect, and the callback turns
            // it on again.
            case LobbyButton.Minigame when BTN_TouchGamePad?.Entity.Get<MinigameBtn>() is { } entrance:
                entrance.SetModelAniEnable(false);
                StartRoutine(CoButtonAppearEffect(entrance.OwnBtn, () => entrance.SetModelAniEnable(true)));
                break;
        }
    }

    private IEnumerable<Wait> ForceStart()
    {
        _curOnboardingBtn = BTN_Start_Hard.Entity.Active ? BTN_Start_Hard : BTN_Start_Default;
        IsOnboarding = _hand_UI_guide.Active = true;
        TabMenuManager.Instance?.TouchOff();
        // OnButtonEvent lowers the flag but raises no event for that click, so the start event has
        // to be raised here.
        yield return Wait.Until(() => !IsOnboarding);
        EventBinder.DoEvent(EventType.Touch_StartGame);
        TabMenuManager.Instance?.TouchOn();
    }

    private IEnumerable<Wait> CoButtonAppearEffect(Button button, Action? callback)
    {
        IsOnboarding = true;
        TabMenuManager.Instance?.TouchOff();
        // The effect is optional: without it the flag and the touch lock still last 1.5 seconds,
        // and the callback still runs.
        var effect = button.Entity.GetBelow<OnboardingAppearButton>(includeInactive: true);
        effect?.StartEffect();
        yield return Wait.Seconds(AppearSeconds);
        effect?.StopEffect();
        IsOnboarding = false;
        TabMenuManager.Instance?.TouchOn();
        callback?.Invoke();
    }
}
