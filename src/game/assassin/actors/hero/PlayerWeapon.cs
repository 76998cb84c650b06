namespace Duskmere.Assassin.PlayerInfo;

public sealed class PlayerWeapon : Common.BehaviourBase;
