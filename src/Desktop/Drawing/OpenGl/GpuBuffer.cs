namespace Fairground.Desktop;

/// <summary>Vertices, instances or triangle corners in the graphics card's memory.</summary>
sealed unsafe class GpuBuffer(int usage) : IDisposable
{
    public uint Id { get; } = Gl.Make(Gl.GenBuffers);

    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Gl.BindBuffer(Gl.ArrayBuffer, Id);
        fixed (T* first = items)
            Gl.BufferData(Gl.ArrayBuffer, items.Length * sizeof(T), first, usage);
    }

    public void Dispose() => Gl.Free(Gl.DeleteBuffers, Id);
}
