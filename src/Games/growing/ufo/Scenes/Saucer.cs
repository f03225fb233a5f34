namespace Fairground.Games.Growing.Ufo;

/// <summary>Puts the saucer together: its hull over the ground, the beam under it, the intake and the four holds.</summary>
static class Saucer
{
    const float Flight = SaucerModels.Flight;
    const float BeamRadius = 1.3f;
    static readonly Vector3 Start = new(0, 0, -2.6f);
    static readonly Vector3 Tub = new(0, Flight + 0.12f, -0.95f);

    public static ufoPlayer Build(Stage stage)
    {
        stage.Place(SaucerModels.Helipad, Start).Shadowless();

        // The hull skims the ground, so that it alone meets the pads and the fences.
        var root = stage.Empty("saucer", Start).AsPlayer(radius: 0.6f);
        var craft = root.Empty("craft", Axis.Up * Flight).With(new Bob(Axis.Up * 0.12f, 2.2f));
        craft.Place(SaucerModels.Saucer).With(new Spin(Axis.Up * 40));
        craft.Place(SaucerModels.Beam).Shadowless().With(new Spin(Axis.Up * -90));

        // The beam and the intake have bodies of their own, so that what they touch is theirs and not the saucer's.
        root.Empty("beam", Axis.Up * Flight)
            .Tagged("bluff")
            .Kinematic()
            .Trigger(Collider.Cylinder(BeamRadius, Flight + 0.8f, Axis.Down * Flight / 2));
        root.Empty("intake", Axis.Up * (Flight - 0.3f)).Tagged("trigger").Kinematic().Trigger(Collider.Sphere(0.35f));

        var player = root.Add<ufoPlayer>();
        player.c = [.. Enumerable.Range(0, 4).Select(size => root.Place(SaucerModels.Hold(size), Tub).Hidden())];
        player.spawnPos = root.Empty("spout", Tub + Axis.Up * 1.2f);
        var heap = root.Empty("haul", Tub + Axis.Up * 0.08f).Add(new Heap(3, 3, 7, new(0.2f, 0.07f, 0.2f)));
        player.moneyPrefab = stage
            .Place(Props.Bill())
            .Scaled(0.32f)
            .Shadowless()
            .With(new Heap.Member(heap))
            .AsTemplate();
        player.goldPrefab = stage
            .Place(Props.Coin())
            .Scaled(0.55f)
            .Shadowless()
            .With(new Heap.Member(heap))
            .AsTemplate();
        return player;
    }
}
