using Orvane.Core;
using Orvane.Statics;
using static Orvane.Statics.OnBoardingSetting;

namespace Duskmere.Lobby;

/// <summary>
/// The stages at which the lobby's features open. They hold the values below until the first lobby visit reads the
/// table; missions, attendance, the piggy bank and the minigame copy theirs before that, and keep them.
/// </summary>
public sealed class OnBoardingManager
{
    public const string KEY_SHOWN_UPGRADE_OPEN = "shown_upgrade_open";
    public const string KEY_SHOWN_TALENT_OPEN = "talentOpenKey";

    private OnBoardingManager() { }

    public static OnBoardingManager Instance { get; } = new();

    /// <summary>The draw that follows this many draws is forced to the drag talent.</summary>
    public static int DRADFirstGetCount { get; private set; }
    public static int Start_forced_guide_level { get; private set; } = 2;
    public static int Start_guide_level { get; private set; } = 3;
    public static int TalentOpenLevel { get; private set; } = 4;
    public static int MinigameOpenLevel { get; private set; } = 5;
    public static int EquipshopOpenLevel { get; private set; } = 6;
    public static int PrizeOpenLevel { get; private set; } = 8;
    public static int UpgradeOpenLevel { get; private set; } = 11;
    public static int MissionOnboardingLevel { get; private set; } = 12;
    public static int RECOVERForcedLevel { get; private set; } = 12;
    public static int BACKATTACKForcedLevel { get; private set; } = 13;
    public static int PiggyBankOpenLevel { get; private set; } = 17;
    public static int LevelUpPKGOpenLevel { get; private set; } = 18;
    public static int AttendanceOpenLevel { get; private set; } = 21;

    /// <summary>The table has been read.</summary>
    public static bool isOpen { get; private set; }
    public static bool isForcedMinigamePlay { get; private set; }

    // The steps that have already happened in this run.
    public static bool isTalentOpen { get; set; }
    public static bool isEquipShopOpen { get; set; }
    public static bool isUpgradeOpen { get; set; }
    public static bool isUpAttackAllowed { get; set; }
    public static bool isEquipshopFirst { get; set; }
    public static bool isRecoverOpen { get; set; }
    public static bool isBackAttackOpen { get; set; }

    public void Init()
    {
        isOpen = true;
        InitialSetting();
        OnSetStaticBool();
    }

    /// <summary>0, and not the coded value, for a key that the table lacks.</summary>
    public int GetStaticLevel(string key) =>
        OnBoardingData.GetTutorialInfo(key, isProceedB: RemoteConfigUtil.GetInt(RemoteConfig.AB_FTUE) == 1)?.Value ?? 0;

    private void InitialSetting()
    {
        TalentOpenLevel = GetStaticLevel(TABMENU_ONBOARDING_TALENT_OPEN_LEVEL);
        EquipshopOpenLevel = GetStaticLevel(TABMENU_ONBOARDING_EQUIPSHOP_OPEN_LEVEL);
        UpgradeOpenLevel = GetStaticLevel(TABMENU_ONBOARDING_UPGRADE_OPEN_LEVEL);
        RECOVERForcedLevel = GetStaticLevel(SPECIALTALENT_ONBOARDING_RECOVER_FORCED_LEVLEL);
        BACKATTACKForcedLevel = GetStaticLevel(SPECIALTALENT_ONBOARDING_BACKATTACK_FORCED_LEVLEL);
        DRADFirstGetCount = GetStaticLevel(SPECIALTALENT_ONBOARDING_DRAG_FORCED_GET_COUNT);
        Start_forced_guide_level = GetStaticLevel(MAINLOBBY_ONBOARDING_STARTBUTTON_FORCED_LEVEL);
        Start_guide_level = GetStaticLevel(MAINLOBBY_ONBOARDING_STARTBUTTON_SOFT_LEVEL);
        LevelUpPKGOpenLevel = GetStaticLevel(MAINLOBBY_ONBOARDING_LEVELUPPKG_OPEN_LEVEL);
        PiggyBankOpenLevel = GetStaticLevel(PIGGYBANK_ONBOARDING_OPEN_LEVEL);
        PrizeOpenLevel = GetStaticLevel(EQUIPSHOP_ONBOARDING_PRIZE_OPEN_LEVEL);
        MinigameOpenLevel = GetStaticLevel(MINIGAME_ONBOARDING_OPEN_LEVEL);
        MissionOnboardingLevel = GetStaticLevel(MISSION_ONBOARDING_LEVEL);
        AttendanceOpenLevel = GetStaticLevel(ATTENDANCE_ONBOARDING_OPEN_LEVEL);
    }

    private void OnSetStaticBool()
    {
        isUpAttackAllowed |= Prefs.GetBool(KEY_SHOWN_UPGRADE_OPEN);
        isEquipshopFirst |= User.Stage >= EquipshopOpenLevel;
        isForcedMinigamePlay = GetStaticLevel(MINIGAME_FORCED_PLAY) == 1;
    }
}
