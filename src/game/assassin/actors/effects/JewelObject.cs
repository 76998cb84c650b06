/*
 * Switches a jewel between lying on the stage under physics, being moved by its pile, and being
 * hidden at the parking spot. Init comes first, because SetVisible relies on its particle choice.
 * A pile shows the jewel, places it, and turns collision off before flying it to the hero.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.Fx;

/// <summary>One jewel of a dropped pile.</summary>
public sealed class JewelObject : BehaviourBase
{
    internal Body _rigid = null!;
    internal Collider _col = null!;
    internal Animator? _anim;
    internal MeshRenderer _render = null!;
    internal List<ParticleEmitter> _particleList = [];

    private bool _visible;
    private bool _useParticle;

    /// <summary>Whether it falls and collides; a hidden jewel never does.</summary>
    public bool EnableCollision
    {
        set
        {
            _col.Enabled = value && _visible;
            // Without collision physics lets go of the body, so that the pile can set its position
            // itself.
            _rigid.IsKinematic = !_col.Enabled;
        }
    }

    public void Init(Material? changeMat, bool useParticle)
    {
        _render.Material = changeMat ?? _render.Material;
        _useParticle = useParticle;
        foreach (var sparkle in _particleList)
            sparkle.Entity.Active = useParticle;
    }

    public void SetVisible(bool visible)
    {
        // Assigned from right to left: _visible must be set before the EnableCollision setter
        // reads it.
        EnableCollision = _render.Enabled = _visible = visible;
        _anim?.Enabled = visible;
        if (_useParticle)
            SetParticle(visible);
        // Showing does not bring it back, so the caller must place it afterwards.
        if (!visible)
            Entity.Position = FxBase.ParkingSpot;
    }

    public void AddForce(Vector3 force)
    {
        if (_visible)
            _rigid.AddForce(force);
    }

    public void SetParticle(bool play)
    {
        foreach (var sparkle in _particleList)
        {
            if (play)
                sparkle.Play();
            else
                sparkle.Stop();
        }
    }
}
