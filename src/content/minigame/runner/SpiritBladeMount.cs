using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>Lifts the floating blades with the figure when a clip makes it leap, and puts them out at its death.</summary>
internal sealed class SpiritBladeMount : Component
{
    protected override void OnLateFrame()
    {
        var battle = BattleManager.Shared;
        Entity.Active = battle.player.isAlive;
        if (battle.endgame_CamFollowY_PlayerPivot is { } pivot)
            Entity.SetY(pivot.Position.Y);
    }
}
