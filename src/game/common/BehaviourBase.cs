namespace Duskmere.Common;

/// <summary>The base of the game's own scene components.</summary>
public abstract class BehaviourBase : Component;
