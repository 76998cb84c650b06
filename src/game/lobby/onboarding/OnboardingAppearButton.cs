namespace Duskmere.Lobby;

/// <summary>The highlight that a lobby button makes its first appearance with.</summary>
public sealed class OnboardingAppearButton : Component
{
    internal Animator _effecter = null!;

    public void StartEffect() => _effecter.Entity.Active = _effecter.Enabled = true;

    public void StopEffect() => _effecter.Entity.Active = _effecter.Enabled = false;
}
