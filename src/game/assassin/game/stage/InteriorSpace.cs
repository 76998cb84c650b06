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

    private void ShareMaterial(MeshRenderer roof) => roof.Material = _roofMat ??= roof.OwnMaterial;
}
