using System.Text;

namespace Fairground.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders. Its uniforms are vec4 or mat4, or the texture unit of a sampler.</summary>
sealed unsafe class Shader : IDisposable
{
    const int LongestLog = 2000;

    readonly uint program = Gl.CreateProgram();
    readonly Dictionary<string, int> uniforms = [];

    public Shader(string vertexSource, string fragmentSource)
    {
        var log = Attach(Gl.VertexShader, vertexSource) + Attach(Gl.FragmentShader, fragmentSource);
        Gl.LinkProgram(program);
        int isLinked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
            throw new InvalidOperationException($"A shader does not build. {log}");
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, Vector4 value) => Gl.Uniform4f(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Colour colour) => Set(name, new Vector4(colour.R, colour.G, colour.B, colour.A));

    /// <summary>Says which texture unit a sampler reads. Samplers read the first unit unless they are told otherwise.</summary>
    public void SetUnit(string sampler, int unit)
    {
        Use();
        Gl.Uniform1i(Locate(sampler), unit);
    }

    public void Set(string name, Matrix4x4 matrix) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &matrix);

    public void Dispose() => Gl.DeleteProgram(program);

    /// <summary>Compiles one stage and gives what the compiler had to say.</summary>
    string Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.ASCII.GetBytes($"#version 330 core\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        var log = stackalloc sbyte[LongestLog];
        Gl.GetShaderInfoLog(shader, LongestLog, null, log);
        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
        return new(log);
    }

    int Locate(string name)
    {
        if (uniforms.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return uniforms[name] = Gl.GetUniformLocation(program, text);
    }
}
