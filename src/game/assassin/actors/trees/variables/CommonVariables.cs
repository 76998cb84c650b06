/*
 * Gives the animator, path agent and vision cone their own tree variable classes.
 */
using Duskmere.Common.Astar;

namespace Duskmere.Common.BehaviourTree.Runtime;

public sealed class SharedAnimator : TreeVariable<Animator>;

public sealed class SharedAstarAgent : TreeVariable<Astar_Agent>;

public sealed class SharedFieldOfView : TreeVariable<FieldOfView>;
