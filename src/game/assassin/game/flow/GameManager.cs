using Duskmere.Assassin.Level;
using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>The root of the main mode's scene.</summary>
public sealed class GameManager : BehaviourBase
{
    /// <summary>The stage being played.</summary>
    public static PlayLevel? PlayLevel { get; internal set; }
}
