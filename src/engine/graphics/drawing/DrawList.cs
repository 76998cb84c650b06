/*
 * Gathers one picture's items into opaque, transparent and shadow-casting lists. Each Fill runs
 * Begin, which clears the lists and sets the frusta that culling needs; then renderers submit
 * themselves through Add or AddParticles; then Finish batches and sorts. Items hold no matrices:
 * they name a run in the shared _poses by FirstPose and PoseCount. With _modelSpace set, poses and
 * bounds are brought from the world into the view's space; otherwise the two are the same.
 */
using System.Runtime.InteropServices;

namespace Duskmere.Engine;

/// <summary>
/// Everything that one picture needs, culled, sorted and batched, for a renderer to play back. Keep one and fill it
/// again for each picture: it allocates nothing once warm.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>
    /// Two-sided, because level and tumbling particles can turn their backs to the camera.
    /// </summary>
    private static readonly Material ParticleMaterial = new()
    {
        Name = "Particles",
        IsLit = false,
        Blend = Blend.Alpha,
        IsTwoSided = true,
    };

    private static readonly Material TwoSidedCaster = new() { IsTwoSided = true };

    private readonly List<DrawItem> _opaque = [];
    private readonly List<DrawItem> _transparent = [];
    private readonly List<DrawItem> _casters = [];
    private readonly List<Matrix4x4> _poses = [];
    private readonly Mesh _particles = new();
    private Frustum _frustum;
    /// <summary>
    /// Holds good only while ShadowView is set: Begin leaves the last picture's value here when
    /// shadows are off, so test ShadowView first, as IsInLight does.
    /// </summary>
    private Frustum _shadowFrustum;

    // Set while one model is drawn alone: from the world to the space that the view is given in.
    private Matrix4x4? _modelSpace;

    public Viewpoint View { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = new();

    public Color Background { get; private set; }

    public Fog? Fog { get; private set; }

    /// <summary>The key light's view; null when nothing casts shadows.</summary>
    public Viewpoint? ShadowView { get; private set; }

    /// <summary>Nearest first and the ground last, so that few pixels are shaded only to be covered.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(_opaque);

    /// <summary>In drawing order. All particles are one item, the last.</summary>
    public ReadOnlySpan<DrawItem> Transparent => CollectionsMarshal.AsSpan(_transparent);

    public ReadOnlySpan<DrawItem> ShadowCasters => CollectionsMarshal.AsSpan(_casters);

    public ReadOnlySpan<Matrix4x4> Poses => CollectionsMarshal.AsSpan(_poses);

    /// <summary>
    /// Shadow casters do not count, since they put nothing in the picture by themselves.
    /// </summary>
    public bool IsEmpty => _opaque.Count + _transparent.Count == 0;

    /// <summary>Fills the list with what a camera sees of the loaded scenes.</summary>
    public void Fill(Camera camera)
    {
        var layers = camera.VisibleLayers;
        (Background, Fog, _modelSpace) = (camera.Background, camera.Fog, null);
        Begin(camera.Viewpoint, camera.Atmosphere, layers);
        foreach (var renderer in Renderer.All)
        {
            if (layers.Contains(renderer.Entity.Layer) && renderer.IsAlive())
                renderer.Submit(this);
        }
        foreach (var (mesh, material, layer) in LooseMeshes.OfThisFrame)
        {
            var item = new DrawItem(mesh, material, Color.White, Color.Clear, ReceivesShadows: false);
            // ShadowMode.Off also marks these as backdrops, which sort behind the other opaque
            // items. The identity pose means that their vertices are already in world space.
            if (layers.Contains(layer))
                Add(item, ShadowMode.Off, mesh.Bounds, [Matrix4x4.Identity]);
        }
        Finish();
        if (camera.Sky is { } sky)
            AddSky(sky);
    }

    /// <summary>Fills the list with one model alone, live or a template, whatever its layers.</summary>
    /// <param name="space">From the world to the space that the view is given in.</param>
    public void Fill(
        Entity model,
        in Matrix4x4 space,
        in Viewpoint view,
        Atmosphere atmosphere,
        Fog? fog = null,
        Sky? sky = null
    )
    {
        (Background, Fog, _modelSpace) = (Color.Clear, fog, space);
        Begin(view, atmosphere, LayerMask.None);
        SubmitTree(model);
        Finish();
        if (sky is not null)
            AddSky(sky);
    }

    /// <summary>
    /// Overwrites the caller's poses when a model is drawn alone. The pose stands on the left of
    /// the product, so it applies first and the model space after it.
    /// </summary>
    internal void Add(Renderer source, Mesh mesh, Bounds bounds, Span<Matrix4x4> poses)
    {
        if (!Takes(source, ref bounds))
            return;
        if (_modelSpace is { } space)
        {
            foreach (ref var pose in poses)
                pose *= space;
        }
        var item = new DrawItem(mesh, source.Material, source.Tint, source.Flash, source.ReceivesShadows);
        Add(item with { Order = source.SortingOrder }, source.Shadows, bounds, poses);
    }

    internal void AddParticles(ParticleEmitter emitter)
    {
        var bounds = emitter.Bounds;
        // Takes also lets through what only casts a shadow into view. Particles cast none, so they
        // must touch the view itself.
        if (Takes(emitter, ref bounds) && _frustum.Touches(bounds))
            emitter.AppendTo(_particles, View.Rotation);
    }

    /// <summary>Whether the renderer may matter to this picture. Brings its bounds into the view's space.</summary>
    private bool Takes(Renderer source, ref Bounds bounds)
    {
        // In a scene, culls early and leaves out what stands below a ModelView; that search comes
        // last, so only renderers that pass the culling pay for it. A model drawn alone is always
        // taken, and Add culls it by the transformed bounds.
        if (_modelSpace is not { } space)
            return (_frustum.Touches(bounds) || IsInLight(bounds)) && source.Entity.GetAbove<ModelView>() is null;
        bounds = bounds.Transformed(space);
        return true;
    }

    /// <summary>
    /// A thing outside the view still matters if its shadow falls inside, so the box is stretched
    /// along the light before it is tested against the view. With a key direction of (0.5, -1,
    /// 0.5), a box whose top is at height 3 is stretched by (2.5, -5, 2.5).
    /// </summary>
    private bool IsInLight(Bounds bounds) =>
        ShadowView is not null
        && _shadowFrustum.Touches(bounds)
        && _frustum.Touches(ShadowFit.WithShadow(bounds, KeyDirection));

    private void Begin(in Viewpoint view, Atmosphere atmosphere, LayerMask lightLayers)
    {
        (View, Atmosphere, _frustum) = (view, atmosphere, new(view.WorldToClip));
        _opaque.Clear();
        _transparent.Clear();
        _casters.Clear();
        _poses.Clear();
        _particles.Clear();
        GatherLights(lightLayers);
        ShadowView = null;
        if (atmosphere.ShadowDistance <= 0)
            return;
        ShadowView = ShadowFit.For(
            view,
            KeyDirection,
            atmosphere.ShadowDistance,
            GraphicsQuality.Current.ShadowMapSize
        );
        _shadowFrustum = new(ShadowView.Value.WorldToClip);
    }

    /// <summary>
    /// Skips inactive children with all that is below them, but does not ask whether the root
    /// itself is active.
    /// </summary>
    private void SubmitTree(Entity entity)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is Renderer { Enabled: true } renderer && renderer.IsAlive())
                renderer.Submit(this);
        }
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].Active)
                SubmitTree(entity.Children[i]);
        }
    }

    private void Add(DrawItem item, ShadowMode shadows, Bounds bounds, ReadOnlySpan<Matrix4x4> poses)
    {
        var inView = shadows != ShadowMode.ShadowsOnly && _frustum.Touches(bounds);
        var inLight = shadows != ShadowMode.Off && IsInLight(bounds);
        if (!(inView || inLight) || item.Mesh.Triangles.Count == 0)
            return;
        var material = item.Material;
        // Any of the three can fade an item. An opaque material at 0.8 with a tint of 0.5 gives
        // 0.4: it moves to the transparent list and casts no shadow.
        var alpha = material.Alpha * material.Color.A * item.Tint.A;
        (item.FirstPose, item.PoseCount, item.Bounds) = (_poses.Count, poses.Length, bounds);
        // The first pose speaks for the whole run here and in StretchIn, so poses must not be
        // empty.
        item.IsMirrored = poses[0].GetDeterminant() < 0;
        item.Depth = Vector3.Dot(bounds.Center - View.Position, View.Forward);
        item.IsBackdrop = shadows == ShadowMode.Off;
        _poses.AddRange(poses);
        if (inView && alpha > 0 && item.Mesh.StretchIn(_frustum, poses[0]) is { } seen)
            (material.Blend == Blend.Opaque && alpha >= 1 ? _opaque : _transparent).Add(item with { Stretch = seen });
        // A fading item keeps its whole shadow until its alpha falls to 0.5, then loses it at
        // once.
        var casts = inLight && material is { IsLit: true, Blend: Blend.Opaque } && alpha > 0.5f;
        if (casts && item.Mesh.StretchIn(_frustum, poses[0], KeyDirection) is { } lit)
            _casters.Add(
                item with
                {
                    Stretch = lit,
                    Material = shadows == ShadowMode.TwoSided ? TwoSidedCaster : Material.Default,
                    Tint = default,
                    Flash = default,
                }
            );
    }

    private void Finish()
    {
        Batch(_opaque);
        // False sorts before true, which puts backdrops last. FirstPose settles ties, because
        // List.Sort does not keep equal items in order.
        _opaque.Sort(
            static (a, b) => (a.IsBackdrop, a.Depth, a.FirstPose).CompareTo((b.IsBackdrop, b.Depth, b.FirstPose))
        );
        Batch(_casters);
        if (_casters.Count == 0)
            ShadowView = null;
        // Depths are swapped between the sides, so within one Order the farthest comes first:
        // depth 12 is drawn before depth 5, and blends beneath it.
        _transparent.Sort(static (a, b) => (a.Order, b.Depth, a.FirstPose).CompareTo((b.Order, a.Depth, b.FirstPose)));
        // Added after the sort to stay last. The batch is in world space, so its one pose carries
        // it into the view's space.
        if (_particles.Triangles.Count > 0)
            AddInView(_particles, ParticleMaterial, _transparent, _modelSpace ?? Matrix4x4.Identity);
    }

    private void AddInView(Mesh mesh, Material material, List<DrawItem> list, in Matrix4x4 pose)
    {
        list.Add(new(mesh, material, Color.White, Color.Clear, false) { FirstPose = _poses.Count, PoseCount = 1 });
        _poses.Add(pose);
    }
}
