using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>Measures, once at start-up, how long the player was away, and offers coins for it once a run.</summary>
public sealed class OfflineRewardManager
{
    public const string SceneName = "OfflineReward";

    private string _key = "";

    private OfflineRewardManager() { }

    public static OfflineRewardManager Instance { get; } = new();

    /// <summary>The popup has been shown and closed in this run.</summary>
    public static bool isDone { get; private set; }

    /// <summary>Whole hours away; negative when the clock was set back.</summary>
    public int passedHour { get; private set; }

    /// <summary>The step of the reward table that those hours reach, or 0.</summary>
    public int setKey { get; private set; }

    /// <param name="key">The preference entry that holds the time of leaving.</param>
    public void Init(string key)
    {
        if (DatePrefs.Get(key) is not { } leftAt)
            return;
        _key = key;
        Log.Info($"Offline savedTime is : {Prefs.GetString(key)}");
        passedHour = (int)(Time.LocalNow - leftAt).TotalHours;
    }

    public bool HasOpenOfflineReward()
    {
        if (isDone || passedHour == 0)
            return false;
        setKey = OfflineReward.SetRewardStep(passedHour);
        return setKey != 0;
    }

    /// <summary>Opens the popup for the step that <see cref="HasOpenOfflineReward"/> found.</summary>
    public bool TryShowOfflineReward(Action? LobbyCallBack)
    {
        var reward = OfflineReward.GetRewardValue(setKey);
        if (reward == 0)
            return false;
        OfflineRewardView.OpenParam.Value = reward;
        OfflineRewardView.OpenParam.doneCallback += () =>
        {
            Settle();
            LobbyCallBack?.Invoke();
        };
        Loading.ShowFullOfScreen(0.125f, () => SceneController.LoadScene(SceneName, SceneLoadMode.Additive));
        return true;
    }

    /// <summary>
    /// The hours away are paid, or forfeit, and the absence counts from now. A payment calls it in its own frame, so
    /// that the coins and the new time land as one change: a start after a crash never pays the same hours again.
    /// </summary>
    public void Settle()
    {
        if (isDone)
            return;
        isDone = true;
        RestartAbsence();
    }

    // Otherwise a run that ends without a clean quit would pay for the same hours again.
    private void RestartAbsence()
    {
        DatePrefs.Set(_key, Time.LocalNow);
        Log.Info($"QuitResetTime is {Prefs.GetString(_key)}");
    }
}
