namespace Duskmere.Engine;

/// <summary>Where positional sounds are heard from. The one enabled last counts; without one, the origin.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Soundscape.Listener = this;

    protected override void OnDisable()
    {
        if (Soundscape.Listener == this)
            Soundscape.Listener = null;
    }
}
