using Duskmere.Common;
using Duskmere.Common.SceneControl;

namespace Duskmere.Assassin;

/// <summary>An empty scene on the way into a level, so that the last level is gone before the next is built.</summary>
public sealed class ToAssassin : BehaviourBase
{
    protected override void OnStart() => StartRoutine(PassThrough());

    private static IEnumerable<Wait> PassThrough()
    {
        yield return Wait.Frame;
        SceneController.LoadScene(ESceneType.Assassin);
    }
}
