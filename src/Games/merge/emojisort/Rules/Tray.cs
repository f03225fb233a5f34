namespace Fairground.Games.Merge.EmojiSort;

/// <summary>Where the tray of the world lies under a point of the screen.</summary>
static class Tray
{
    /// <summary>The height of the tray's floor.</summary>
    public const float Floor = 0.25f;

    public static Vector3 Under(World world, Vector2 screen)
    {
        if (world.Camera is not { } camera)
            return default;
        var ray = camera.RayThrough(screen);
        var distance = MathF.Abs(ray.Direction.Y) < 1e-5f ? 0 : (Floor - ray.Origin.Y) / ray.Direction.Y;
        return ray.Origin + ray.Direction * MathF.Max(0, distance);
    }
}
