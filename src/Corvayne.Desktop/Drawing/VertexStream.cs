/*
 * Expands an indexed draw list into plain triangles and uploads them to one vertex buffer, which
 * is reused from one Fill to the next. Staging and buffer have the same capacity and are replaced
 * together when a list outgrows them. An OpenGL context must exist from construction to disposal.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>A frame's triangles on the graphics card. They are sent unindexed, as Raylib's indices stop at 65,535.</summary>
internal sealed unsafe class VertexStream : IDisposable
{
    private static readonly int Stride = sizeof(ScreenVertex);

    private readonly uint layout = Rlgl.LoadVertexArray();
    private ScreenVertex[] staging = [];
    private uint buffer;

    /// <summary>Uploads the list and leaves it bound for drawing.</summary>
    public void Fill(DrawList list)
    {
        var indices = list.Indices;
        var vertices = list.Vertices;
        Rlgl.EnableVertexArray(layout);
        // Doubling leaves room to grow: 20,000 indices reserve 40,000 vertices, while 100 reserve
        // the floor of 16,384.
        if (indices.Length > staging.Length)
            Reserve(Math.Max(indices.Length * 2, 16384));
        for (var i = 0; i < indices.Length; i++)
            staging[i] = vertices[indices[i]];
        fixed (ScreenVertex* data = staging)
            Rlgl.UpdateVertexBuffer(buffer, data, indices.Length * Stride, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(layout);
    }

    private static void Describe(uint location, int floats, string field)
    {
        Rlgl.SetVertexAttribute(
            location,
            floats,
            Rlgl.FLOAT,
            false,
            Stride,
            (int)Marshal.OffsetOf<ScreenVertex>(field)
        );
        Rlgl.EnableVertexAttribute(location);
    }

    private void Reserve(int capacity)
    {
        staging = new ScreenVertex[capacity];
        Rlgl.UnloadVertexBuffer(buffer);
        // Loading leaves the new buffer bound, and the vertex array that Fill enabled records it
        // with each attribute, so a new buffer needs them described again. Locations and float
        // counts must match the inputs of ShaderSource.Vertex.
        buffer = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        Describe(0, 2, nameof(ScreenVertex.Position));
        Describe(1, 2, nameof(ScreenVertex.Uv));
        Describe(2, 4, nameof(ScreenVertex.Color));
        Describe(3, 2, nameof(ScreenVertex.Detail));
    }
}
