/*
 * Drives the game through a run of levels as a player would, and records each in a report. Play
 * gets the game to a point of choice, then PlayLevel repeats a level until it is cleared or the
 * attempts run out. Each attempt may start with SetOut, which shops, sees to stamina and taps
 * Start, and Attempt then plays stage by stage with an automatic player. Control follows
 * GameManager.State throughout, so each step has to leave the game in a state that the next one
 * expects.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;

namespace Duskmere.Harness;

/// <summary>Plays level after level through the real lobby, until the plan is done, a level defeats it or the game errs.</summary>
internal sealed class Campaign
{
    private const int MostAttempts = 5;

    private static readonly TimeSpan StaminaBreak = TimeSpan.FromHours(4);

    private readonly CampaignPlan _plan;
    private readonly Driver _game;
    private readonly Menus _menus;

    public Campaign(CampaignPlan plan)
    {
        _plan = plan;
        HeadlessHost host = new() { RandomSeed = plan.Seed };
        // Only a campaign from level 1 boots as a new player; a later start sets the stage
        // directly.
        _game = plan.First == 1 ? Driver.Boot(host) : Driver.StartGame(new() { Stage = plan.First }, host);
        _menus = new(_game);
    }

    public CampaignReport Play(Action<LevelReport>? onLevel = null)
    {
        // A provisional last level, so that the report can still be printed when Begin fails:
        // without a given end it then speaks of one level.
        var report = new CampaignReport(_plan) { LastLevel = _plan.Last ?? _plan.First };
        try
        {
            Begin();
            report.LastLevel = _plan.Last ?? GameSettings.Instance.TotalLevelCount;
            // With no last level given, the bound is one past the game's count: with 50 levels,
            // level 51 is played as the repeat. An uncleared level makes HasSucceeded false and
            // ends the loop.
            for (var level = _plan.First; level <= (_plan.Last ?? report.LastLevel + 1) && report.HasSucceeded; level++)
            {
                report.Levels.Add(new(level));
                PlayLevel(report.Levels[^1]);
                onLevel?.Invoke(report.Levels[^1]);
            }
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
        {
            // Timeouts and invalid operations become part of the report, which keeps the levels
            // played so far. Other exceptions pass through.
            report.Errors.Add($"level {User.Stage}: {fault.Message}");
        }
        return report;
    }

    private void Begin()
    {
        if (_plan.First > 1)
        {
            if (_plan.Spends)
                Veteran.Equip(_plan.First);
            _game.GoTo(ESceneType.MainLobby);
        }
        WaitForChoice();
    }

    /// <summary>A new player is led from one level straight into the next.</summary>
    private void WaitForChoice() =>
        _menus.AnswerUntil(() => GameManager.State == GameState.Playing || _menus.IsAtLobbyMenu);

    private void PlayLevel(LevelReport report)
    {
        while (!report.IsCleared && report.Attempts < MostAttempts)
        {
            // The game may have led straight into play, and then there is no lobby to shop or
            // start from.
            if (GameManager.State != GameState.Playing)
                SetOut(report);
            report.Attempts++;
            report.IsCleared = Attempt(report);
            WaitForChoice();
            // Read once the menus after the attempt are answered, so coins granted there are
            // included.
            report.Coins = User.Coin;
        }
    }

    private void SetOut(LevelReport report)
    {
        if (_plan.Spends)
            report.Purchases.AddRange(new Shopper(_game, _menus).Spend());
        if (UserData.Stamina < GameSettings.Instance.GetLevelInfo(User.Stage)!.EntryStamina)
        {
            report.WaitedForStamina = true;
            // Moves the host's clock on instead of stepping the game through four hours.
            _game.Host.Now += StaminaBreak;
            _game.WaitUntil(() => UserData.Stamina == UserData.MaxStamina);
        }
        _game.Tap("Start");
        _menus.AnswerUntil(() => GameManager.State == GameState.Playing, goesHome: false);
    }

    private bool Attempt(LevelReport report)
    {
        // Stage times are those of the latest attempt, while HP lost and defeats add up over all
        // attempts.
        report.StageSeconds.Clear();
        report.Weapon = UserData.Equipped.WeaponId;
        while (GameManager.State == GameState.Playing)
        {
            // A new player for each stage, since a player keeps what it learnt of one stage, such
            // as its finds and the time spent on them.
            StagePlayer player = _plan.IsReckless ? new RecklessPlayer(_game) : new CarefulPlayer(_game);
            report.StageSeconds.Add(player.Play());
            report.HpLost += player.HpLost;
            (report.HpLeft, report.MaxHp) = (Driver.Hero.Hp, Driver.Hero.MaxHp);
            // The next stage has to be in play, or the level decided, before the state is tested
            // again.
            _game.WaitUntil(() => !IsBetweenStages(), 60);
        }
        if (GameManager.State == GameState.Clear_Level)
            return true;
        // The current stage has already added its time, so the count is its number: a defeat in
        // the third stage reads "stage 3".
        report.Defeats.Add($"stage {report.StageSeconds.Count} {(StagePlayer.IsOutOfTime ? "out of time" : "slain")}");
        return false;
    }

    private static bool IsBetweenStages() =>
        GameManager.State is GameState.NextLevel or GameState.Ready or GameState.Intro;
}
