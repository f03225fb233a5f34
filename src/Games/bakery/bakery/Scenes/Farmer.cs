namespace Fairground.Games.Bakery.Farm;

/// <summary>The farmer's body, blades and stacks, which are the same in the yard and in the forest.</summary>
static class Farmer
{
    /// <summary>His origin is in his middle, where goods and money fly to.</summary>
    public const float Middle = 1;

    const float Size = 1.3f;
    const float Radius = 0.5f;
    const float StackScale = 0.8f;

    static readonly (float Reach, int Scythes, Colour Colour)[] BladeLevels =
    [
        (1.6f, 2, Palette.Red),
        (2, 3, Palette.Blue),
        (2.4f, 4, Palette.Purple),
    ];

    public static Node Place(Stage stage, Vector3 at)
    {
        var farmer = stage
            .Person(Look.Farmer, at + Axis.Up * Middle, Middle, Size)
            .Named("farmer")
            .Turned(180)
            .AsPlayer(Collider.Capsule(Radius, 1.8f), drag: 20)
            .With(new Gait { Moving = Clips.Run });
        stage.Camera.Follow(farmer, offset: new(0, 18.5f, -16), ahead: new(0, 0, 2));
        return farmer;
    }

    /// <summary>Each is rolled so that its right axis is upright, and has a body of its own to keep its contacts from him.</summary>
    public static Node[] Blades(Node farmer, Func<Behaviour> rule) =>
        [
            .. BladeLevels.Select(level =>
            {
                var blade = farmer.Empty("blade", new(0, -0.3f, 0)).Turned(0, 0, 90).Tagged("bluff").Hidden();
                blade.Place(FarmModels.Scythes(level.Reach, level.Scythes, level.Colour)).Turned(0, 0, -90);
                return blade.Trigger(Collider.Sphere(level.Reach)).Kinematic().With(rule());
            }),
        ];

    public static Node[] Stack(Node farmer, Good good, int count)
    {
        var (back, model) = (farmer.Mount(Socket.Back), good.Model());
        var pitch = model.Bounds.Size.Y * StackScale * 0.88f;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => back.Place(model, Axis.Up * pitch * i, i % 2 * 10 - 5).Scaled(StackScale).Hidden()),
        ];
    }

    /// <summary>An arrow like the tutorial's, that shows the way to whatever target it is given.</summary>
    public static Guide Guide(Node farmer)
    {
        var guide = farmer.GuideArrow(
            new(Palette.Gold, Reach: 3.1f, Height: Middle + 0.3f, Size: 1.1f, HidesWithin: 5)
        );
        guide.Arrow.Add(new Bob(Axis.Forward * 0.2f));
        return guide;
    }
}
