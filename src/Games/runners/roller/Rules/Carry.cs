namespace Fairground.Games.Runners.Roller;

/// <summary>How a ball takes a cube aboard: the cube stops touching anything and rolls along inside the ball.</summary>
static class Carry
{
    public static void Into(Node cube, Node holder)
    {
        foreach (var collider in cube.AllBelow<Collider>())
            collider.Enabled = false;
        var body = cube.Get<Body>();
        body.HasGravity = false;
        body.IsKinematic = true;
        cube.SetParent(holder);
    }
}
