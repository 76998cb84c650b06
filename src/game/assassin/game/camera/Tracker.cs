namespace Duskmere.Common;

public sealed class Tracker : BehaviourBase;
