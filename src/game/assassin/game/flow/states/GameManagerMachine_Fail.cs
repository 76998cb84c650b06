namespace Duskmere.Assassin;

/// <summary>A lost level with nothing on offer. Its parameter is the stage's kill count.</summary>
public sealed class GameManagerMachine_Fail : GameManagerState
{
    public override GameState StateKey => GameState.Fail;

    protected override void _Start(GameState preStateKey, object? startParam)
    {
        if (startParam is int kills)
            CreditKills(kills);
        else
            Log.Warning("[GameManagerMachine_Fail] startParam is null !");
        Panels.Interactable = false;
        GotoLobby(waitTime: 1.5f);
    }
}
