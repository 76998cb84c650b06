/*
 * Adds a switch for the model's animation to the placed button; before Init the switch does
 * nothing.
 */
namespace Duskmere.Lobby;

/// <summary>The minigame's entrance in the diorama.</summary>
public sealed class MinigameBtn : ButtonSpace
{
    private Animator? _modelAnimator;

    public override void Init(Vector3 objPos, Camera modelCamera)
    {
        // Creates the clone that the animator is looked up in.
        base.Init(objPos, modelCamera);
        _modelAnimator = _targetObj?.GetBelow<Animator>();
    }

    public void SetModelAniEnable(bool enable) => _modelAnimator?.Enabled = enable;
}
