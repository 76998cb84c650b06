/*
 * Looks for three signs of a broken state: negative coins, an active entity whose position is not
 * finite, and input refused for too long. Check must be called again and again while the game
 * runs, since it measures the refusal from the last check that found input taken. Both timers run
 * on real time.
 */
using Duskmere.Minigame.HitAndRun;
using Orvane.Core;
using Player = Duskmere.Assassin.PlayerInfo.Player;

namespace Duskmere.Harness;

/// <summary>Throws when the game is in a state that no input should have led to. Logged errors fail a step by themselves.</summary>
internal sealed class FaultWatch(Driver game)
{
    private const float Patience = 30;
    private const float CheckInterval = 0.5f;

    private float _checkedAt;
    private float _respondedAt;

    public void Check()
    {
        if (Time.RealNow - _checkedAt < CheckInterval)
            return;
        _checkedAt = Time.RealNow;
        if (User.Coin < 0)
            throw new InvalidOperationException($"The profile holds {User.Coin} coins.");
        if (Scenes.AllRoots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(IsNowhere) is { } lost)
            throw new InvalidOperationException($"{lost.Path} is at {lost.Position}.");

        if (TakesInput())
            _respondedAt = Time.RealNow;
        else if (Time.RealNow - _respondedAt > Patience)
            throw new InvalidOperationException(
                $"No input was taken for {Patience} s. On top: {Ui.HitTest(Screen.Size / 2)?.Entity.Path}. On screen: {string.Join(" | ", game.VisibleTexts())}"
            );
    }

    /// <summary>
    /// One NaN or infinite coordinate makes the sum of all three not finite, as does infinity plus
    /// minus infinity, so one test covers the whole position.
    /// </summary>
    private static bool IsNowhere(Entity entity) =>
        entity.IsActiveInScene && !float.IsFinite(Vector3.Dot(entity.Position, Vector3.One));

    private static bool IsSteering() =>
        Scenes.Find<Player>() is { State: not (Player.MainState.Sleep or Player.MainState.Die) }
        || Scenes.Find<BattleManager>() is { phase: E_GamePhase.LOBBY or E_GamePhase.RUNNING };

    /// <summary>
    /// With no control to tap, the game still counts as responsive while a character can be steered
    /// and nothing covers the middle of the screen.
    /// </summary>
    private bool TakesInput() =>
        Scenes.FindAll<Control>().Exists(game.CanTap) || (IsSteering() && Ui.HitTest(Screen.Size / 2) is null);
}
