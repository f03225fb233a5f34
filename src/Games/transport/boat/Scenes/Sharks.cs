namespace Fairground.Games.Transport.Boat;

static class Sharks
{
    /// <summary>A shark that swims round a point of the water's surface.</summary>
    public static boatShark Circling(Stage stage, Vector3 centre, float radius, int type = 0)
    {
        var shark = stage.Empty("shark", centre + Axis.Left * radius).Trigger(Collider.Sphere(0.4f)).Kinematic();
        shark.Place(BoatModels.Shark).With(new Swimming());
        return shark.Add(new boatShark { type = type, point = stage.Empty("shark's round", centre) });
    }
}
