/*
 * Shows nothing and calls doneCallback before Play returns.
 */
namespace Duskmere.Assassin.Cinematic;

public sealed class Projector : Common.BehaviourBase
{
    public void Init() { }

    public void Play(ProjectorPlayContext playContext, Action? doneCallback) => doneCallback?.Invoke();
}
