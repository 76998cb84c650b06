/*
 * Freezes a figure's pose into meshes and draws each copy every late frame, in a color that shifts
 * with its age. OnStart fills the material pool; until then PlayCapture does nothing. After that,
 * PlayCapture runs a routine that calls CreateAfterImage, which adds records to _datas.
 * OnLateFrame draws those records and hands expired meshes back through _spareMeshes. The poses
 * come from the renderers last given to RefreshMeshes, so with none a copy is empty.
 */
namespace Duskmere.Common;

/// <summary>Leaves fading copies of a figure's pose behind it.</summary>
public sealed class AfterImageFx : BehaviourBase
{
    internal Material _originalMat = Material.Default;
    internal int _matPoolingCount = 32;
    internal int _creationsCount = 3;
    internal float _creationsInterval = 0.1f;
    internal float _leftTime = 0.5f;
    internal string _matPropertyName = "_Color";
    internal Color _matPropertyBeginColor = Color.White;
    internal Color _matPropertyFinishColor = Color.Clear;

    private readonly List<MeshData> _datas = [];
    private readonly List<Material> _matList = [];
    private readonly Stack<Mesh> _spareMeshes = [];
    private List<Renderer> _renderList = [];
    private int _lastUsedMatIndex = -1;
    private Routine? _coroutinePlayCapture;

    /// <summary>Sets what to copy; call it whenever the figure changes.</summary>
    public void RefreshMeshes(IEnumerable<Renderer> renderers) => _renderList = [.. renderers];

    public void PlayCapture() => PlayCapture(_creationsCount);

    /// <summary>A negative interval or lifetime stands for this component's own.</summary>
    public void PlayCapture(int count, float interval = -1, float leftTime = -1)
    {
        if (_matList.Count == 0)
            return;
        // Ends only the taking of copies; those already in _datas go on fading.
        StopRoutine(ref _coroutinePlayCapture);
        _coroutinePlayCapture = StartRoutine(
            CoroutinePlayCapture(
                count,
                interval < 0 ? _creationsInterval : interval,
                leftTime < 0 ? _leftTime : leftTime
            )
        );
    }

    protected override void OnStart()
    {
        for (var i = 0; i < _matPoolingCount; i++)
            _matList.Add(_originalMat.Copy());
    }

    protected override void OnLateFrame()
    {
        // Runs backwards, so that RemoveAt shifts only entries that have already been visited.
        for (var i = _datas.Count - 1; i >= 0; i--)
        {
            var (mesh, material, createdAt, leftTime) = _datas[i];
            var age = Time.Now - createdAt;
            if (age > leftTime)
            {
                _spareMeshes.Push(mesh);
                _datas.RemoveAt(i);
                continue;
            }
            if (material.HasColor(_matPropertyName))
                material.SetColor(
                    _matPropertyName,
                    Color.Lerp(_matPropertyBeginColor, _matPropertyFinishColor, age / leftTime)
                );
            LooseMeshes.Draw(mesh, material, Entity.Layer);
        }
    }

    private IEnumerable<Wait> CoroutinePlayCapture(int count, float interval, float leftTime)
    {
        // Negative infinity makes the first pass capture at once. With a count of 3 and an
        // interval of 0.1, copies follow at about 0, 0.1 and 0.2 seconds, each on the first frame
        // past its interval.
        for (var lastCreatedAt = float.NegativeInfinity; count > 0; )
        {
            if (Time.Now - lastCreatedAt > interval)
            {
                CreateAfterImage(leftTime);
                count--;
                lastCreatedAt = Time.Now;
            }
            yield return Wait.Frame;
        }
        _coroutinePlayCapture = null;
    }

    private void CreateAfterImage(float leftTime)
    {
        var mesh = _spareMeshes.TryPop(out var spare) ? spare : new();
        // A spare mesh still holds its old pose, which would otherwise mix with the new one.
        mesh.Clear();
        foreach (var renderer in _renderList)
            renderer.IfAlive()?.FreezeInto(mesh);
        // Goes round the pool: with 32 materials the index runs from 0 to 31 and then back to 0.
        // Copies alive together need different materials, because the fade color is written into
        // the material itself.
        _lastUsedMatIndex = (_lastUsedMatIndex + 1) % _matList.Count;
        _datas.Add(new(mesh, _matList[_lastUsedMatIndex], Time.Now, leftTime));
    }

    private readonly record struct MeshData(Mesh Mesh, Material Mat, float CreatedAt, float LeftTime);
}
