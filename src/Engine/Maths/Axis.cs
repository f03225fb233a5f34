namespace Fairground.Engine;

/// <summary>The six directions of the left-handed world: y is up and z is forward.</summary>
public static class Axis
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;
}
