/*
 * Copies crops to random points at distance r from the origin, in bulk when ringreapPlayer starts
 * and again on key presses.
 */
namespace Fairground.Games.Fields.RingReap;

/// <summary>Scatters crops over the planet.</summary>
public sealed class ringreapTest : Behaviour
{
    public Template item;
    public Node sphere;
    public ringreapPlayer player;
    public int count;
    public float r;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.S))
            spawn();
        if (Keys.WentDown(Key.D))
            spawnBulk();
    }

    public void spawnBulk()
    {
        for (var i = 0; i < count; i++)
        {
            var crop = spawn();
            // As children of the planet, the crops turn with it.
            crop.SetParent(sphere);
            crop.Get<ringreapCropgrown>().player = player;
        }
    }

    Node spawn()
    {
        var point = Random.OnUnitSphere() * r;
        // With the centre at the origin, the point itself serves as the crop's upward direction.
        return item.Copy(point, Turn.Facing(Vector3.Cross(Node.Right, point), up: point));
    }
}
