using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.Astar;

namespace Duskmere.Assassin;

/// <summary>What the tutorial lends to the step that runs.</summary>
public sealed record TutorialProps(
    Astar_PathDrawer PathDrawer,
    TutorialHand Hand,
    Player Player,
    Tracker PlayerTracker,
    Action<bool, float, float>? FadeAction
);
