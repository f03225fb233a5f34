namespace Fairground.Kit;

public static class LongLens
{
    const float FieldOfView = 36;

    /// <summary>How much further off this lens stands than the usual one, to see as much.</summary>
    const float Setback = 1.43f;

    /// <summary>Watches a whole place from afar, so that a queue at its near end is not seen from straight above.</summary>
    public static void WatchFromAfar(this Stage stage, Vector3 point, Vector3 offset)
    {
        stage.Camera.Watch(point, offset * Setback).Lens.FieldOfView = FieldOfView;
        stage.World.Lighting = stage.World.Lighting with { ShadowReach = 68, FogStart = 75 };
    }

    /// <summary>The same lens, following a moving node.</summary>
    public static CameraRig FollowFromAfar(this CameraRig rig, Node target, Vector3 offset, Vector3 ahead = default)
    {
        rig.Lens.FieldOfView = FieldOfView;
        return rig.Follow(target, offset * Setback, ahead);
    }
}
