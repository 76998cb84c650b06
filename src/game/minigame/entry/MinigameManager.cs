using Duskmere.Common;
using Duskmere.Lobby;
using Duskmere.Minigame.HitAndRun;
using Orvane.Core;

namespace Duskmere.Minigame;

/// <summary>How far the lobby has introduced the minigame.</summary>
public enum OnboardingExperience
{
    None = 0,
    ShowMinigameScene = 1,
    ShowButton = 2,
}

public enum EReviewPopupExperienceAfterMinigame
{
    None = 0,
    PlayOnce = 1,
    Popup = 2,
}

/// <summary>The door into the minigame: when it opens, what a play costs and how many are left today.</summary>
public sealed partial class MinigameManager
{
    private const string OnboardingKey = "onboarding_experience";
    private const string ReviewKey = "complete_minigame";

    private bool _isInit;
    private int _onBoardingLevel = -1;

    private MinigameManager() => Init();

    public static MinigameManager Instance => field ??= new();

    public MinigameStartWindow? Window { private get; set; }

    public bool IsAtOnboardingLevel => User.Stage == _onBoardingLevel;

    /// <summary>Past the opening stage, not at it.</summary>
    public bool IsReachOnboardingLevel => User.Stage > _onBoardingLevel;

    public OnboardingExperience OnboardingExperience
    {
        get => (OnboardingExperience)Math.Clamp(Prefs.GetInt(OnboardingKey), 0, (int)OnboardingExperience.ShowButton);
        private set => Prefs.SetInt(OnboardingKey, (int)value);
    }

    public EReviewPopupExperienceAfterMinigame ReviewPopupExperience
    {
        get => (EReviewPopupExperienceAfterMinigame)Prefs.GetInt(ReviewKey);
        private set => Prefs.SetInt(ReviewKey, (int)value);
    }

    /// <summary>The minigame's stage as of the last <see cref="Init_HitAndRun"/>.</summary>
    public int CurStageNum { get; private set; }

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _onBoardingLevel = OnBoardingManager.MinigameOpenLevel;
        Init_Vars();
        CheckDayChange();
    }

    /// <summary>The start window has opened.</summary>
    public void Init_HitAndRun()
    {
        var progress = PlayerDataManager.Shared!;
        progress.LoadLocalSavedData();
        CurStageNum = progress.curStageNum;
        AudioHelper.StopBGM();
    }

    public void UpgradeOnboardingProgress()
    {
        if (OnboardingExperience != OnboardingExperience.ShowButton)
            OnboardingExperience++;
    }

    /// <summary>A battle has ended.</summary>
    public void AfterPlay()
    {
        if (ReviewPopupExperience == EReviewPopupExperienceAfterMinigame.None)
            ReviewPopupExperience = EReviewPopupExperienceAfterMinigame.PlayOnce;
    }

    /// <summary>Asks for a review, once, after the first battle.</summary>
    public void ShowReviewPopup()
    {
        if (ReviewPopupExperience != EReviewPopupExperienceAfterMinigame.PlayOnce)
            return;
        ReviewPopupExperience = EReviewPopupExperienceAfterMinigame.Popup;
        InappReviewHelper.Show();
    }
}
