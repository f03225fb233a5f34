namespace Fairground.Kit;

/// <summary>An arrow that bobs over wherever the player should go next, in places that are seen whole.</summary>
public static class Beacons
{
    /// <param name="target">Asked every frame for the arrow's point; null hides it.</param>
    public static Node Beacon(this Stage stage, Func<Vector3?> target)
    {
        var beacon = stage.Empty("beacon");
        var arrow = beacon.Place(Props.Arrow(Palette.Lime)).Turned(25, 0, 0).Scaled(0.8f).Shadowless();
        arrow.With(new Bob(Axis.Up * 0.2f, 0.8f)).Hidden().Get<Renderer>().Glows = true;
        return beacon.With(
            new Readout(() =>
            {
                var point = target();
                arrow.Active = point != null;
                beacon.Position = point ?? beacon.Position;
            })
        );
    }
}
