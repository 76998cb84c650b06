/*
 * Compiles an embedded vertex and fragment shader behind a generated header and passes them their
 * uniforms as arrays of Vector4. The header gives the shaders the same array sizes and slot
 * numbers that the C# code uses, so the two cannot drift apart. Call Use before the setters, which
 * write to whichever program is enabled.
 */
using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>
/// Each name that is set becomes a #define in capitals, so renaming a member changes what the
/// shaders must test for.
/// </summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Smooth = 4,
    Outlined = 8,
}

/// <summary>One pair of the embedded shaders, compiled with some options defined.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    public const int MaxLights = 8;
    /// <summary>
    /// One more than the last slot, so HeightFogPlane must keep the highest number in its enum, as
    /// must Switches in the next line.
    /// </summary>
    public const int ViewSize = (int)ViewSlot.HeightFogPlane + 1;
    public const int PaintSize = (int)PaintSlot.Switches + 1;
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;

    private readonly Shader _shader;
    private readonly int _view,
        _paint,
        _poses,
        _lights;

    public GpuProgram(string name, ShaderOptions options)
    {
        var header = Header(options);
        _shader = Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag"));
        // Raylib falls back to its default shader when compilation fails, so an id of 0 is not the
        // only sign.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the {name} shader ({options}).");
        (_view, _paint, _poses, _lights) = (Locate("view"), Locate("paint"), Locate("poses"), Locate("lights"));
        // A program remembers its samplers' texture units, so setting them once is enough.
        Raylib.SetShaderValue(_shader, Locate("picture"), PictureUnit, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_shader, Locate("shadowMap"), ShadowUnit, ShaderUniformDataType.Int);
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void SetView(ReadOnlySpan<Vector4> values) => Set(_view, values);

    public void SetPaint(ReadOnlySpan<Vector4> values) => Set(_paint, values);

    public void SetLights(ReadOnlySpan<Vector4> values) => Set(_lights, values);

    public void SetPoses(ReadOnlySpan<Matrix4x4> poses)
    {
        // Three vectors per pose are enough, as the fourth column of an affine matrix is always 0,
        // 0, 0, 1. Transposing moves the translation into the W components: a shift of 5 along x
        // ends up in the first vector's W.
        Span<Vector4> columns = stackalloc Vector4[3 * poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            var turned = Matrix4x4.Transpose(poses[i]);
            (columns[3 * i], columns[3 * i + 1], columns[3 * i + 2]) = (turned.X, turned.Y, turned.Z);
        }
        Set(_poses, columns);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        // The driver drops uniforms that the chosen options leave unused, and their location is
        // then -1.
        if (location < 0 || values.IsEmpty)
            return;
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    private static string Header(ShaderOptions options)
    {
        string[] definitions =
        [
            $"MAX_POSES {RigRenderer.MaxBones}",
            $"MAX_LIGHTS {MaxLights}",
            $"VIEW_SIZE {ViewSize}",
            $"PAINT_SIZE {PaintSize}",
            .. Enum.GetValues<ViewSlot>().Select(slot => $"{slot} {(int)slot}"),
            .. Enum.GetValues<PaintSlot>().Select(slot => $"{slot} {(int)slot}"),
            .. options.ToString().ToUpperInvariant().Split(", "),
        ];
        // GLSL wants #version before all else, so the embedded sources must not have a line of
        // their own for it.
        return $"#version 330\n{string.Concat(definitions.Select(definition => $"#define {definition}\n"))}";
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform) => Raylib.GetShaderLocation(_shader, uniform);
}
