using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>The volume under a roof, which fades away while the hero is inside.</summary>
public sealed class InteriorSpace : BehaviourBase, ITriggerListener
{
    private const string SHADER_ALPHA = Material.AlphaName;

    internal LayerMask _playerMask;
    internal List<MeshRenderer> _roofList = [];
    internal float _fadeTime = 0.25f;
    internal Curve _fadeCurve = Curve.Linear;

    /// <summary>Those in a scene now, so that what stands under one can be found.</summary>
    private static readonly List<InteriorSpace> Spaces = [];

    private int _enterCount;
    private Material? _roofMat;
    private Routine? _coroutineRoofFade;

    public void AddRoof(MeshRenderer? roof)
    {
        if (roof is null || _roofList.Contains(roof))
            return;
        _roofList.Add(roof);
        ShareMaterial(roof);
    }

    /// <summary>True under a roof that stands while the hero is outside it, and so hides what is below.</summary>
    public static bool IsHiddenByRoof(Vector3 point) =>
        Spaces.Exists(space => space._enterCount <= 0 && space._roofList.Count > 0 && space.Covers(point));

    public void PlayRoofFade(bool fadeIn)
    {
        StopRoutine(ref _coroutineRoofFade);
        _coroutineRoofFade = StartRoutine(CoroutineRoofFade(fadeIn));
    }

    public IEnumerable<Wait> CoroutineRoofFade(bool fadeIn)
    {
        if (_roofMat is not { } material)
        {
            _roofList.ForEach(roof => roof.Entity.Active = fadeIn);
            yield break;
        }

        var (start, target) = (material.GetFloat(SHADER_ALPHA), fadeIn ? 1 : 0);
        yield return Wait.For(
            Tween.Over(
                _fadeTime,
                t => material.SetFloat(SHADER_ALPHA, float.Lerp(start, target, Maths.Clamp01(_fadeCurve.Evaluate(t))))
            )
        );
        material.SetFloat(SHADER_ALPHA, target);
    }

    // A volume is several boxes, so the hero can be in two at once.
    public void OnTriggerEnter(Collider other)
    {
        if (_playerMask.Contains(other.Entity.Layer) && _enterCount++ == 0)
            PlayRoofFade(false);
    }

    public void OnTriggerExit(Collider other)
    {
        if (_playerMask.Contains(other.Entity.Layer) && --_enterCount <= 0)
            PlayRoofFade(true);
    }

    protected override void OnStart() => _roofList.ForEach(ShareMaterial);

    protected override void OnEnable() => Spaces.Add(this);

    protected override void OnDisable() => Spaces.Remove(this);

    private bool Covers(Vector3 point)
    {
        var local = Entity.ToLocalPoint(point);
        foreach (var box in Entity.Components.OfType<BoxCollider>())
        {
            if (Vector3.Abs(local - box.Center) is var away && Vector3.Max(away, box.Size / 2) == box.Size / 2)
                return true;
        }
        return false;
    }

    private void ShareMaterial(MeshRenderer roof) => roof.Material = _roofMat ??= roof.OwnMaterial;
}
