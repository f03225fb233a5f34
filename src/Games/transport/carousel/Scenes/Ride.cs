namespace Fairground.Games.Transport.Carousel;

/// <summary>The carousel at the origin: its platform and canopy, eight horses, and the zones that they pass.</summary>
static class Ride
{
    /// <summary>Small enough for a flying customer to catch a horse at top speed.</summary>
    public const float Radius = 2.65f;

    const float Saddle = 1.15f;
    const float PickUp = -32;
    const float DropOff = 245;

    /// <summary>The eighths of a turn by which each bought horse trails the first, so that any number is spread out.</summary>
    static readonly int[] Eighths = [0, 4, 2, 6, 1, 5, 3, 7];
    static readonly Colour[] Tack = [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple];

    public static void Build(Stage stage, carouselPlayer player, carouselSpawner queue, Template puppet)
    {
        var hub = stage.Place(CarouselModels.Carousel);
        hub.Add(new Readout(() => hub.TurnAbout(Axis.Down, player.speed * hub.World.FrameTime)));
        stage.Zone("trigger", At(PickUp), radius: 0.1f);
        stage.Zone("sell", At(DropOff), radius: 0.1f);
        player.c = [.. Eighths.Select(Horse)];
        player.c[0].setActive();

        carouselCarrier Horse(int eighths, int index)
        {
            var bearing = -67.5f - eighths * 45;
            var node = stage
                .Place(CarouselModels.Finial, At(bearing), 90 - bearing)
                .Trigger(Collider.Sphere(0.25f))
                .Kinematic();
            var horse = node.Place(CarouselModels.Horse(Tack[index % Tack.Length]))
                .With(new Bob(Axis.Up * 0.14f, 1.3f + index * 0.05f));
            var carrier = new carouselCarrier
            {
                player = player,
                spawner = queue,
                center = hub,
                puppetForDropping = puppet,
                pipe = node.Place(CarouselModels.Pole).Get<Renderer>(),
                seat = horse.Get<Renderer>(),
                customer = horse
                    .Place(People.Cheap(Look.Casual, Clips.Drive), new(0, -0.12f, -0.12f))
                    .Scaled(0.8f)
                    .With(new OwnClothes())
                    .Hidden(),
                trail = node.Effect(Effects.Glitter(0.7f), Axis.Back * 0.7f).Hidden(),
            };
            node.Get<Renderer>().Enabled = carrier.pipe.Enabled = carrier.seat.Enabled = false;
            return node.Add(carrier);
        }
    }

    /// <summary>Bearings count in degrees from the nearest point, the way the ride turns.</summary>
    static Vector3 At(float bearing) => Turn.Yaw(-bearing).Apply(new(0, Saddle, -Radius));
}
