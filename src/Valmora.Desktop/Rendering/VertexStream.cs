/*
 * Streams a frame's geometry to the GPU through one vertex array, whose attribute layout the
 * constructor sets once. Upload comes first in a frame and refills both buffers from offset zero;
 * Bind then selects the vertex array again before a pass draws its index ranges. The byte
 * capacities persist between frames, so storage is reallocated only when the data outgrows it.
 */
using System;
using Silk.NET.OpenGL;
using Valmora.Engine;

namespace Valmora.Desktop.Rendering;

/// <summary>The one dynamic vertex and index buffer a frame's batches draw from; grows, never shrinks.</summary>
internal sealed unsafe class VertexStream : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vao;
    private readonly uint _vbo;
    private readonly uint _ebo;
    private nuint _vertexBytes;
    private nuint _indexBytes;

    public VertexStream(GL gl)
    {
        _gl = gl;
        _vao = gl.GenVertexArray();
        _vbo = gl.GenBuffer();
        _ebo = gl.GenBuffer();
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        // The vertex array records the index buffer binding, so Bind alone restores it. It does
        // not record the array buffer binding, which is why Upload binds that one again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _ebo);
        var stride = (uint)sizeof(Vertex);
        gl.EnableVertexAttribArray(0);
        // Byte offsets follow the field sizes: position takes 3 * 4 = 12, uv ends at 12 + 8 = 20,
        // then colour. Vertex must keep this order, as must the shader locations 0 to 2.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)20);
        gl.BindVertexArray(0);
    }

    /// <summary>Uploads the frame's vertices and indices and leaves the stream bound for drawing.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        Fill(BufferTargetARB.ArrayBuffer, ref _vertexBytes, vertices);
        Fill(BufferTargetARB.ElementArrayBuffer, ref _indexBytes, indices);
    }

    public void Bind() => _gl.BindVertexArray(_vao);

    public void Dispose()
    {
        _gl.DeleteBuffer(_vbo);
        _gl.DeleteBuffer(_ebo);
        _gl.DeleteVertexArray(_vao);
    }

    private void Fill<T>(BufferTargetARB target, ref nuint capacity, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var bytes = (nuint)(data.Length * sizeof(T));
        if (bytes > capacity)
        {
            // At least doubles, so slow growth does not reallocate each frame: from 1000 bytes, a
            // need of 1200 gives 2000 and a need of 5000 gives 5000.
            capacity = Math.Max(bytes, capacity * 2);
            _gl.BufferData(target, capacity, null, BufferUsageARB.DynamicDraw);
        }
        if (bytes == 0)
            return;
        fixed (T* p = data)
            _gl.BufferSubData(target, 0, bytes, p);
    }
}
