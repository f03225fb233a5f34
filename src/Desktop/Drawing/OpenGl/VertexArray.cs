namespace Fairground.Desktop;

/// <summary>One shader input: floats, bytes that are read as 0 to 1, or unsigned integers.</summary>
readonly record struct Field(int Type, int Count)
{
    public static Field Colour => new(Gl.UnsignedByte, 4);

    public int Bytes => Count * (Type == Gl.UnsignedByte ? 1 : 4);

    public static Field Floats(int count) => new(Gl.Float, count);

    public static Field Integers(int count) => new(Gl.UnsignedInt, count);
}

/// <summary>Says which buffers feed a shader's inputs. Inputs are numbered in the order in which they are added.</summary>
sealed unsafe class VertexArray : IDisposable
{
    readonly uint id = Gl.Make(Gl.GenVertexArrays);
    int inputs;

    public VertexArray Reading(GpuBuffer buffer, Field[] fields, bool isPerInstance = false)
    {
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, buffer.Id);
        var (stride, offset) = (fields.Sum(field => field.Bytes), 0);
        foreach (var field in fields)
        {
            if (field.Type == Gl.UnsignedInt)
                Gl.VertexAttribIPointer(inputs, field.Count, field.Type, stride, offset);
            else
                Gl.VertexAttribPointer(inputs, field.Count, field.Type, 1, stride, offset);
            Gl.VertexAttribDivisor(inputs, isPerInstance ? 1 : 0);
            Gl.EnableVertexAttribArray(inputs++);
            offset += field.Bytes;
        }
        return this;
    }

    public VertexArray IndexedBy(GpuBuffer corners)
    {
        Bind();
        Gl.BindBuffer(Gl.ElementBuffer, corners.Id);
        return this;
    }

    public void Bind() => Gl.BindVertexArray(id);

    public void Dispose() => Gl.Free(Gl.DeleteVertexArrays, id);
}
