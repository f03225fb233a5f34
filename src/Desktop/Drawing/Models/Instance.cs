using System.Runtime.CompilerServices;

namespace Fairground.Desktop;

/// <summary>One showing of a mesh, as the shaders read it.</summary>
struct Instance
{
    public static readonly Field[] Fields =
    [
        .. Enumerable.Repeat(Field.Floats(3), 4),
        Field.Integers(4),
        Field.Integers(2),
    ];

    /// <summary>The bits below it say which material slots are filled.</summary>
    public const uint GlowFlag = 1 << Mesh.SlotCount;

    public Vector3 Right;
    public Vector3 Up;
    public Vector3 Forward;
    public Vector3 Position;
    public SlotColours Materials;
    public uint Tint;
    public uint Flags;

    public Instance(in Matrix4x4 pose, Colour tint, bool glows)
    {
        (Right, Up, Forward, Position) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation);
        (Tint, Flags) = (tint.Packed(), glows ? GlowFlag : 0);
    }

    /// <summary>True when a negative scale has turned the mesh inside out.</summary>
    public readonly bool IsMirrored => Vector3.Dot(Vector3.Cross(Right, Up), Forward) < 0;

    /// <summary>Fills the material slots as a renderer has them, and gives the least alpha among them.</summary>
    public float TakeMaterials(Renderer renderer)
    {
        var alpha = 1f;
        for (var slot = 0; slot < Mesh.SlotCount; slot++)
        {
            if (renderer.Material(slot) is not { } colour)
                continue;
            Materials[slot] = colour.Packed();
            Flags |= 1u << slot;
            alpha = MathF.Min(alpha, colour.A);
        }
        return alpha;
    }

    [InlineArray(Mesh.SlotCount)]
    public struct SlotColours
    {
        uint first;
    }
}
