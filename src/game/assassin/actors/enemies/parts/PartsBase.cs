namespace Duskmere.Assassin.EnemyInfo.Parts;

/// <summary>The settings of one extra ability. A part holds no state, so any number of enemies may share it.</summary>
public abstract class PartsBase : Asset;
