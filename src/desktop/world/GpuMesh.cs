/*
 * Keeps a mesh's triangles on the GPU and draws any stretch of them. Draw compares versions and
 * uploads again only when the mesh has changed; Upload has Gather fill the shared lists with one
 * piece at a time and copies them into that piece's buffers. Pieces are kept between uploads, so a
 * mesh that shrinks and grows reuses them. The lists are static, so uploads of different meshes
 * must not overlap.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Duskmere.Engine.Mesh;

namespace Duskmere.Desktop;

/// <summary>A mesh's buffers. Raylib draws with 16-bit indices, so a large mesh is cut into several pieces.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private static readonly List<GpuVertex> Vertices = [];
    private static readonly List<ushort> Indices = [];

    // For each vertex of the mesh, 1 more than its index in the piece being filled; 0 while it is not in it.
    private static readonly List<ushort> Places = [];

    private readonly List<Piece> _pieces = [];
    /// <summary>
    /// Pieces beyond this count hold old data and are not drawn, but keep their buffers until
    /// Dispose.
    /// </summary>
    private int _usedPieces;
    private int _version = -1;

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Draw(Range stretch, int copies = 1)
    {
        if (_version != mesh.Version)
            Upload();
        // Counted in indices, not triangles.
        var (start, length) = stretch.GetOffsetAndLength(mesh.Triangles.Count);
        var calls = 0;
        // Start is kept relative to the current piece. With pieces of 300 and 200 indices, the
        // stretch 250..350 draws 250 to 300 of the first; start then becomes -50, and the second
        // draws 0 to 50.
        for (var i = 0; i < _usedPieces; start -= _pieces[i++].IndexCount)
        {
            var (from, to) = (Math.Max(start, 0), Math.Min(start + length, _pieces[i].IndexCount));
            if (to <= from)
                continue;
            _pieces[i].Draw(from, to - from, copies);
            calls++;
        }
        return calls;
    }

    public void Dispose() => _pieces.ForEach(static piece => piece.Dispose());

    private void Upload()
    {
        (_version, _usedPieces) = (mesh.Version, 0);
        for (var next = 0; next < mesh.Triangles.Count; _usedPieces++)
        {
            next = Gather(next);
            if (_usedPieces == _pieces.Count)
                _pieces.Add(new());
            _pieces[_usedPieces].Upload(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        }
    }

    /// <summary>Collects triangles until the piece is full, and returns where the next piece starts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Gather(int next)
    {
        Vertices.Clear();
        Indices.Clear();
        CollectionsMarshal.SetCount(Places, mesh.Vertices.Count);
        var places = CollectionsMarshal.AsSpan(Places);
        // SetCount may leave places from an earlier piece or mesh, which would point at the wrong
        // vertices.
        places.Clear();
        // Stops only between triangles, so none is split. The last one may start at 65531 vertices
        // and bring them to 65534, which still fits a ushort as a place. A vertex used by two
        // pieces is stored in both.
        for (; next < mesh.Triangles.Count && (next % 3 != 0 || Vertices.Count < ushort.MaxValue - 3); next++)
        {
            var vertex = mesh.Triangles[next];
            if (places[vertex] == 0)
            {
                Vertices.Add(new(mesh, vertex));
                places[vertex] = (ushort)Vertices.Count;
            }
            Indices.Add((ushort)(places[vertex] - 1));
        }
        return next;
    }

    private sealed class Piece : IDisposable
    {
        private uint _array,
            _vertices,
            _indices;
        private int _vertexRoom,
            _indexRoom;

        public int IndexCount { get; private set; }

        public void Upload(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<ushort> indices)
        {
            if (vertices.Length > _vertexRoom || indices.Length > _indexRoom)
            {
                // A mesh that has grown once will probably grow again.
                var slack = _array == 0 ? 1 : 2;
                Allocate(vertices.Length * slack, indices.Length * slack);
            }
            // Binding an index buffer changes the bound vertex array, so this piece's own must be
            // bound before the update.
            Rlgl.EnableVertexArray(_array);
            fixed (GpuVertex* first = vertices)
                Rlgl.UpdateVertexBuffer(_vertices, first, vertices.Length * sizeof(GpuVertex), 0);
            fixed (ushort* first = indices)
                Rlgl.UpdateVertexBufferElements(_indices, first, indices.Length * sizeof(ushort), 0);
            // Limits drawing to what was just written, as the buffers may have room for more.
            IndexCount = indices.Length;
        }

        public void Draw(int first, int count, int copies)
        {
            Rlgl.EnableVertexArray(_array);
            // With null for the indices, they are read from the buffer bound to the vertex array.
            Rlgl.DrawVertexArrayElementsInstanced(first, count, null, copies);
        }

        public void Dispose()
        {
            if (_array == 0)
                return;
            Rlgl.UnloadVertexArray(_array);
            Rlgl.UnloadVertexBuffer(_vertices);
            Rlgl.UnloadVertexBuffer(_indices);
        }

        private void Allocate(int vertices, int indices)
        {
            // Read before the array is replaced: only a piece that is being reallocated is marked
            // as dynamic.
            var isDynamic = _array != 0;
            Dispose();
            (_array, _vertexRoom, _indexRoom) = (Rlgl.LoadVertexArray(), vertices, indices);
            // The array records the index buffer and the vertex layout set while it is bound, so
            // it comes first, and the layout follows the vertex buffer it refers to.
            Rlgl.EnableVertexArray(_array);
            _vertices = Rlgl.LoadVertexBuffer(null, vertices * sizeof(GpuVertex), isDynamic);
            _indices = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), isDynamic);
            GpuVertex.DescribeLayout();
        }
    }
}
