/*
 * Shows the piggy bank's animation and coin text on the cloned model. Init finds the model's
 * animator and label, and until then, or if the model lacks them, the setters do nothing.
 */
using Duskmere.Shop;

namespace Duskmere.Lobby;

/// <summary>The pig in the lobby, which opens the piggy bank's window.</summary>
public sealed class PiggyBtn : ButtonSpace
{
    private Animator? _animator;
    private Label? _text;

    public override void Init(Vector3 objPos, Camera modelCamera)
    {
        base.Init(objPos, modelCamera);
        (_animator, _text) = (_targetObj?.GetBelow<Animator>(), _targetObj?.GetBelow<Label>());
    }

    public void SetAnimationAndText(string aniName, string stackedCoin)
    {
        // An animation that is already playing is not restarted when only the text changes.
        if (_animator?.StateName != aniName)
            _animator?.SetTrigger(aniName);
        SetTextOnly(stackedCoin);
    }

    public void SetTextOnly(string text) => _text?.Text = text;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager may already hold a newer button, which must not be cleared.
        if (PiggybankManager.Instance.PiggyBtn == this)
            PiggybankManager.Instance.PiggyBtn = null;
    }
}
