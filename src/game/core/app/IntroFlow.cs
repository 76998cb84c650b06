using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Attendance;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Duskmere.Minigame;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Util;

namespace Duskmere;

/// <summary>Once the splash is over: wakes the managers, plays the intro and sends the player on.</summary>
public sealed class IntroFlow : Component
{
    public const string KEY_FIRST_LOAD_LANG = "first_load_lang";
    public const string quitResetTimeKey = "QuitResetTime";

    /// <summary>Up to here a new player goes from level to level without seeing the lobby.</summary>
    private const int LastOpeningStage = 3;
    private const float CoverSeconds = 0.25f;

    internal ClipPlayer? _anim;

    /// <summary>Everything that the rest of the game takes for granted, in the order in which it reads its saves.</summary>
    internal static void InitGame()
    {
        LoadLanguage();
        UserData.Settings.ApplyQuality();
        User.Init();
        if (GameSettings.Instance.TotalLevelCount > 0)
            User.KeepStageWithin(GameSettings.Instance.TotalLevelCount + 1);
        StaminaManager.Init();
        AbilityValueRatioSettings.Instance?.Init();
        MissionManager.Init();
        OfflineRewardManager.Instance.Init(quitResetTimeKey);
        AttendanceManager.Instance.Init();
        PiggybankManager.Instance.Init();
        CouponManager.Init();
        MinigameManager.Instance.Init();
        FrameHelper.Init(true, 30);
        Platform.Quitting += RememberQuitTime;
    }

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        yield return Wait.Until(() => Loader.IsDone);
        InitGame();
        if (_anim.IsAlive())
        {
            _anim.Play();
            yield return Wait.Until(() => !_anim.IsPlaying);
            AnalyticsHelper.Funnel_FirstOpen();
        }
        GotoNext();
    }

    private static void GotoNext() => Loading.ShowFullOfScreen(CoverSeconds, LoadNextScene);

    private static void LoadNextScene()
    {
        if (User.Stage > LastOpeningStage)
            SceneController.LoadScene(ESceneType.MainLobby);
        else
            SceneController.NextScene_Assassin();
    }

    private static void LoadLanguage()
    {
        if (Prefs.GetBool(KEY_FIRST_LOAD_LANG))
            return;
        Prefs.SetBool(KEY_FIRST_LOAD_LANG, true);
        if (App.IsKoreanSystem)
            App.Language = LanguageCode.Korean;
    }

    private static void RememberQuitTime()
    {
        var now = StoredDate.ToText(Time.LocalNow);
        Prefs.SetString(quitResetTimeKey, now);
        Log.Info($"QuitResetTime is {now}");
    }
}
