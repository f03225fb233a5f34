/*
 * Binds OpenGL functions to typed unmanaged function pointers, which the drawing code calls like
 * static methods, as in Gl.DepthMask(1). Find takes no argument: the compiler passes it the name
 * of the field being set, so CompileShader is looked up as "glCompileShader", and renaming a field
 * changes the function sought. The class has an explicit static constructor, so the first use of
 * one of its static members fills these fields together. If the OpenGL library cannot be loaded
 * then, that use and later ones throw a TypeInitializationException. Nothing checks a signature
 * against the native function, so a wrong type or order shows only when it is called.
 */
namespace Fairground.Desktop;

// The entry points, one a line: the parameters and then the result, the name, and the same signature again as a cast.
static unsafe partial class Gl
{
    // csharpier-ignore-start

    // Shaders
    public static readonly delegate* unmanaged<uint, uint, void>                      AttachShader       = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void>                            CompileShader      = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint>                                  CreateProgram      = (delegate* unmanaged<uint>)Find();
    /// <summary>
    /// Enumerated values are passed as int and object ids as uint, so the compiler catches a
    /// variable of one kind given for the other.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint>                             CreateShader       = (delegate* unmanaged<int, uint>)Find();
    public static readonly delegate* unmanaged<uint, void>                            DeleteProgram      = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// A shader still attached to a program is only marked here, and goes when that program does,
    /// so it can be deleted straight after linking.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void>                            DeleteShader       = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// LinkProgram returns nothing; its outcome is read through this, into an int that the caller
    /// owns.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, void>                 GetProgramiv       = (delegate* unmanaged<uint, int, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, sbyte*, void>         GetShaderInfoLog   = (delegate* unmanaged<uint, int, int*, sbyte*, void>)Find();
    /// <summary>
    /// The name must be ASCII ending in a zero byte. The result is signed because -1 means that the
    /// linked program has no such active uniform; the Uniform calls silently ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int>                      GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<uint, void>                            LinkProgram        = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Takes an array of strings, hence the double pointer: one source needs a count of 1 and the
    /// address of its pointer. Null for the lengths means that the strings end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void>         ShaderSource       = (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int, void>                        Uniform1i          = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f          = (delegate* unmanaged<int, float, float, float, float, void>)Find();
    /// <summary>
    /// The byte is the transpose flag. With 0, the rows of a Matrix4x4 are read as columns, which
    /// suits shaders that write "toClip * vec4(...)": the translation in M41 to M43 lands in the
    /// fourth column, where a column vector needs it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void>      UniformMatrix4fv   = (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find();
    /// <summary>
    /// Uniform calls act on the program in use, so this comes before them, as in ShadowMap.Begin.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void>                            UseProgram         = (delegate* unmanaged<uint, void>)Find();

    // Textures
    public static readonly delegate* unmanaged<int, void>                                           ActiveTexture         = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void>                                     BindTexture           = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void>                                    DeleteTextures        = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void>                                           GenerateMipmap        = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Has the shape that Gl.Make expects, as DeleteTextures has the one for Gl.Free; the other Gen
    /// and Delete functions for ids by pointer match too.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void>                                    GenTextures           = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// Rows are taken to start at multiples of 4 bytes unless set otherwise here: a row of five
    /// 3-byte pixels is 15 bytes, but is stepped over as 16.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void>                                      PixelStorei           = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D            = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, byte, void>                 TexImage2DMultisample = (delegate* unmanaged<int, int, int, int, int, byte, void>)Find();
    /// <summary>
    /// Changes the texture bound to the target, not one given by id. ShadowMap.Map relies on its
    /// new texture still being bound when it sets the compare mode.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void>                                 TexParameteri         = (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// Same signature as TexImage2D, but the third to sixth numbers are x, y, width and height, so
    /// mixing the two up still compiles.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D         = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();

    // Framebuffers
    public static readonly delegate* unmanaged<int, uint, void>                           BindFramebuffer    = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// Takes two opposite corners for source and target, not sizes: 30 by 40 texels at (10, 20) are
    /// passed as 10, 20, 40, 60. Depth can only be copied with nearest filtering.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void>                          DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// In OpenGL 3.3 a framebuffer with depth alone is complete only if this and ReadBuffer are set
    /// to none.
    /// </summary>
    public static readonly delegate* unmanaged<int, void>                                 DrawBuffer         = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, uint, int, void>                 FramebufferTexture = (delegate* unmanaged<int, int, uint, int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void>                          GenFramebuffers    = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void>                                 ReadBuffer         = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels         = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();

    // Buffers and vertex arrays
    public static readonly delegate* unmanaged<int, uint, void>                      BindBuffer              = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void>                           BindVertexArray         = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The size is in bytes, not elements: 100 Vector3 values need 1200.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void>          BufferData              = (delegate* unmanaged<int, nint, void*, int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void>                     DeleteBuffers           = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void>                     DeleteVertexArrays      = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void>                            EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void>                     GenBuffers              = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void>                     GenVertexArrays         = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// A divisor of 1 moves an attribute on once per instance, 0 once per vertex.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void>                       VertexAttribDivisor     = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The nint is a byte offset into the buffer bound at the time of the call, so BindBuffer comes
    /// first. Integers reach the shader as integers, hence no flag for normalising.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, nint, void>       VertexAttribIPointer    = (delegate* unmanaged<int, int, int, int, nint, void>)Find();
    /// <summary>
    /// With the byte flag at 1, integers are scaled to fractions, so an unsigned byte of 255
    /// arrives as 1.0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer     = (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find();

    // Drawing and its state
    public static readonly delegate* unmanaged<int, int, void>                   BlendFunc             = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// Obeys DepthMask and the scissor box: while the mask is 0, depth is not wiped.
    /// </summary>
    public static readonly delegate* unmanaged<int, void>                        Clear                 = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor            = (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<int, void>                        DepthFunc             = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<byte, void>                       DepthMask             = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<int, void>                        Disable               = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void>              DrawArrays            = (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// Takes x, y, width and height, unlike the corners of BlitFramebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void>         Scissor               = (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// The nint is a byte offset into the index buffer of the bound vertex array, and the last
    /// number counts instances.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void>   DrawElementsInstanced = (delegate* unmanaged<int, int, int, nint, int, void>)Find();
    /// <summary>
    /// Stays in force for later drawing until Disable, which is why ShadowMap.End undoes the depth
    /// clamp and the polygon offset.
    /// </summary>
    public static readonly delegate* unmanaged<int, void>                        Enable                = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<void>                             Finish                = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<void>                             Flush                 = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<int, void>                        FrontFace             = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The first number scales with a surface's slope, the second is a constant in smallest depth
    /// steps: with (1.3, 1), a slope of 2 is pushed back by 2.6 plus one step.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void>               PolygonOffset         = (delegate* unmanaged<float, float, void>)Find();
    /// <summary>
    /// Binding a framebuffer does not change the viewport, so it must be set anew for a target of
    /// another size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void>         Viewport              = (delegate* unmanaged<int, int, int, int, void>)Find();

    // csharpier-ignore-end
}
