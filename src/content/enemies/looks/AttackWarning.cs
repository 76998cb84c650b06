namespace Duskmere.Content;

/// <summary>Marks the ground that an attack will reach, and fills the mark as the wind-up runs out.</summary>
internal sealed class AttackWarning : Component
{
    private const float Height = 0.06f;

    private Animator _animator = null!;
    private MeshRenderer _outline = null!;
    private MeshRenderer _fill = null!;
    private string _state = "";
    private float _until;

    /// <summary>Shown while the animator is in the state and before the normalised time.</summary>
    public static Entity Of(Animator animator, string state, float until, Mesh outline, Mesh fill)
    {
        var warning = new AttackWarning
        {
            _animator = animator,
            _state = state,
            _until = until,
            _outline = Mark(outline),
            _fill = Mark(fill),
        };
        return new("Warning", warning, warning._outline, new Entity("Fill", warning._fill))
        {
            LocalPosition = Vector3.Up * Height,
        };
    }

    protected override void OnLateFrame()
    {
        var isShown = _animator.StateName == _state && _animator.NormalizedTime < _until;
        _outline.Enabled = _fill.Enabled = isShown;
        if (isShown)
            _fill.Entity.LocalScale = new(_animator.NormalizedTime / _until);
    }

    private static MeshRenderer Mark(Mesh shape) =>
        new(shape, Materials.Decal)
        {
            Enabled = false,
            Shadows = ShadowMode.Off,
            SortingOrder = 2,
        };
}
