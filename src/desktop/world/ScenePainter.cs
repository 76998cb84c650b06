/*
 * Paints a whole draw list into a surface, in an order that the GPU state depends on: view values,
 * shadow map, clear, opaque items, then transparent ones. Each item goes through Draw, which sends
 * its poses and its mesh; before that, Use picks the program and uploads the view when the program
 * changes. Finish copies a painted surface onward through a full-screen triangle. Programs live
 * until Dispose, whereas meshes, textures and shadow maps sit in caches that NextFrame ages, so it
 * has to be called once a frame.
 */
using Raylib_cs;
using Color = Duskmere.Engine.Color;
using Mesh = Duskmere.Engine.Mesh;

namespace Duskmere.Desktop;

/// <summary>Plays draw lists back on the GPU. Use it between <see cref="Begin"/> and <see cref="End"/>.</summary>
internal sealed partial class ScenePainter : IDisposable
{
    private const int FramesToKeep = 120;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly Dictionary<(string, ShaderOptions), GpuProgram> _programs = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new(mesh), FramesToKeep);
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new(texture), FramesToKeep);
    private readonly GpuCache<int, ShadowMap> _shadowMaps = new(size => new(size), FramesToKeep);
    /// <summary>
    /// Its corners reach to 3 so that one triangle covers the whole square from -1 to 1; the rest
    /// is clipped away.
    /// </summary>
    private readonly Mesh _screenTriangle = new()
    {
        Vertices = { new(-1, -1, 0), new(3, -1, 0), new(-1, 3, 0) },
        Triangles = { 0, 1, 2 },
    };
    /// <summary>
    /// The program that already holds this picture's view; Use skips the upload while it stays the
    /// same.
    /// </summary>
    private GpuProgram? _current;

    public int DrawCalls { get; private set; }
    public int TextureCount => _textures.Count + _shadowMaps.Count;

    public static ShaderOptions Smoothing => GraphicsQuality.Current.Smooth ? ShaderOptions.Smooth : 0;

    public static void Begin()
    {
        // Flushes what Raylib has batched so far, so that it is drawn before the state changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Puts back the state that Raylib's own drawing expects, but for the framebuffer and the viewport.</summary>
    public static void End()
    {
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Restarts the counters and frees what has long gone unused.</summary>
    public void NextFrame()
    {
        DrawCalls = 0;
        _meshes.EndFrame();
        _textures.EndFrame();
        _shadowMaps.EndFrame();
    }

    /// <param name="over">Keeps the surface's colours instead of clearing it to the list's background.</param>
    public void Paint(DrawList list, RenderSurface surface, bool over = false)
    {
        // The view is about to change, so even the program used last must upload it again.
        _current = null;
        LoadView(list);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // Shadows come before the surface is bound, because they bind a framebuffer and a viewport
        // of their own.
        PaintShadows(list);
        surface.Bind();
        // When painting over, the mask shields the colours from the clear, which still resets the
        // depth, so this list is not hidden by what an earlier one drew.
        Rlgl.ColorMask(!over, !over, !over, !over);
        RenderSurface.Clear(list.Background);
        Rlgl.ColorMask(true, true, true, true);
        foreach (ref readonly var item in list.Opaque)
            Paint(list, item, isSeeThrough: false);
        Rlgl.EnableColorBlend();
        foreach (ref readonly var item in list.Transparent)
            PaintSeeThrough(list, item);
        // A clear leaves depth alone while its mask is off, so the next picture needs it back on.
        Rlgl.EnableDepthMask();
        // Otherwise the next shadow pass could draw into a texture that is still bound for
        // sampling.
        Bind(GpuProgram.ShadowUnit, 0);
    }

    /// <summary>Copies a surface over the whole viewport of whatever is bound.</summary>
    public void Finish(RenderSurface source, ShaderOptions options, Color vignette, Color outline)
    {
        var program = Program("finish", options);
        program.Use();
        var (width, height) = source.Size;
        program.SetPaint([vignette.ToVector(), outline.ToVector(), new(1f / width, 1f / height, 0, 0)]);
        Bind(GpuProgram.PictureUnit, source.Texture.Id);
        Rlgl.DisableDepthTest();
        // The copy replaces what lies beneath it, alpha included, instead of blending.
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        DrawCalls += _meshes[_screenTriangle].Draw(Range.All);
        Bind(GpuProgram.PictureUnit, 0);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _shadowMaps.Dispose();
    }

    private static void Bind(int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// The one place where handedness matters. The game's left-handed world goes to clip space as it is, where its
    /// front faces run clockwise; those are the ones that OpenGL calls the back.
    /// </summary>
    private static void ChooseSides(bool isTwoSided, bool isMirrored)
    {
        if (isTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // Mirroring reverses the winding of triangles, so the side to cull swaps too.
        Rlgl.SetCullFace(isMirrored ? CullBack : CullFront);
    }

    private void PaintShadows(DrawList list)
    {
        if (list.ShadowView is null)
            return;
        var map = _shadowMaps[GraphicsQuality.Current.ShadowMapSize];
        map.BindAndClear();
        var program = Use("shadow", ShaderOptions.None);
        foreach (ref readonly var item in list.ShadowCasters)
        {
            ChooseSides(item.Material.IsTwoSided, item.IsMirrored);
            Draw(program, list, item);
        }
        Bind(GpuProgram.ShadowUnit, map.Depth);
    }

    private void PaintSeeThrough(DrawList list, in DrawItem item)
    {
        if (item.Material.Blend == Blend.Opaque)
        {
            // A fading solid shows only its nearest surface, not its insides: its depth goes in first.
            Rlgl.EnableDepthMask();
            Paint(list, item with { Tint = Color.Clear }, isSeeThrough: true);
        }
        // Colour goes down without writing depth, so a blended item does not hide those drawn
        // after it; a fading solid does, through the depth of its first pass.
        Rlgl.DisableDepthMask();
        Paint(list, item, isSeeThrough: true);
    }

    private void Paint(DrawList list, in DrawItem item, bool isSeeThrough)
    {
        var material = item.Material;
        var options = material.IsLit ? ShaderOptions.Lit | Smoothing : ShaderOptions.None;
        if (material.Texture is { } texture)
        {
            options |= ShaderOptions.Textured;
            Bind(GpuProgram.PictureUnit, _textures[texture].Id);
        }
        var program = Use("surface", options);
        // Unlit materials take no lamps; for the others, only the pairs that Reaching has just
        // written are uploaded, six vectors for three lamps.
        var lights = material.IsLit ? Reaching(_lights.AsSpan(0, 2 * _lightCount), item.Bounds, _reaching) : 0;
        LoadPaint(item, hasShadows: list.ShadowView is not null, isSeeThrough, lights);
        program.SetPaint(_paint);
        program.SetLights(_reaching.AsSpan(0, 2 * lights));
        ChooseSides(material.IsTwoSided, item.IsMirrored);
        Draw(program, list, item);
    }

    private void Draw(GpuProgram program, DrawList list, in DrawItem item)
    {
        // A rig's poses all belong to one copy, while otherwise each pose has a copy of its own:
        // three poses draw a rig once and another item three times.
        var copies = item.IsRig ? 1 : item.PoseCount;
        program.SetPoses(list.Poses.Slice(item.FirstPose, item.PoseCount));
        DrawCalls += _meshes[item.Mesh].Draw(item.Stretch, copies);
    }

    private GpuProgram Use(string name, ShaderOptions options)
    {
        var program = Program(name, options);
        if (program == _current)
            return program;
        program.Use();
        program.SetView(_view);
        return _current = program;
    }

    private GpuProgram Program(string name, ShaderOptions options) =>
        _programs.TryGetValue((name, options), out var program)
            ? program
            : _programs[(name, options)] = new(name, options);
}
