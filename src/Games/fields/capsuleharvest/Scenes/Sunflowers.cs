/*
 * Plants a sunflower at each given spot, with one head template shared by them all. The blade's
 * touch makes capsuleharvestObj copy that head, and capsuleharvestCutObj then steers the copy to
 * the given node; none of this adds to the blade's count.
 */
namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>Sunflowers whose heads fly to the vehicle that cuts them.</summary>
static class Sunflowers
{
    public static void Plant(Stage stage, IEnumerable<Vector3> spots, Node toFlyObj)
    {
        var head = stage
            .Place(LavenderModels.SunflowerHead)
            .Trigger(Collider.Sphere(0.2f))
            .Dynamic()
            .With(new capsuleharvestCutObj { toFlyObj = toFlyObj })
            .AsTemplate();
        foreach (var at in spots)
            stage
                .Place(
                    LavenderModels.Sunflower,
                    at + Axis.Up * LavenderModels.SunflowerHeight,
                    yaw: stage.Random.Float(-20, 20)
                )
                .Trigger(Collider.Sphere(0.3f, Axis.Down * 0.5f))
                .Add(new capsuleharvestObj { cutPrefab = head });
    }
}
