using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Duskmere.Engine.Mesh;

namespace Duskmere.Desktop;

/// <summary>A vertex as the shaders read it; its fields are their inputs, in order.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly struct GpuVertex(Mesh mesh, int i)
{
    private const int GlFloat = 0x1406;

    private static readonly int[] FloatsPerField = [3, 3, 4, 2, 2];

    private readonly Vector3 _position = mesh.Vertices[i];
    private readonly Vector3 _normal = At(mesh.Normals, i, Vector3.Up);
    private readonly Engine.Color _color = At(mesh.Colors, i, Engine.Color.White);
    private readonly Vector2 _uv = At(mesh.Uvs, i, Vector2.Zero);
    private readonly Vector2 _glowAndBone = new(At(mesh.Glows, i, 0), At<byte>(mesh.Bones, i, 0));

    /// <summary>Tells the bound vertex array where the fields lie in the bound buffer.</summary>
    public static unsafe void DescribeLayout()
    {
        for (
            int field = 0, offset = 0;
            field < FloatsPerField.Length;
            offset += FloatsPerField[field++] * sizeof(float)
        )
        {
            Rlgl.SetVertexAttribute((uint)field, FloatsPerField[field], GlFloat, false, sizeof(GpuVertex), offset);
            Rlgl.EnableVertexAttribute((uint)field);
        }
    }

    private static T At<T>(List<T> list, int index, T blank) => index < list.Count ? list[index] : blank;
}
