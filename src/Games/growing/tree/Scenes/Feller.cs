namespace Fairground.Games.Growing.Tree;

/// <summary>Puts the sawing machine together: four rows of discs, of which one is shown, and the stack of logs.</summary>
static class Feller
{
    public const int TreeLayer = 1;

    const int BladeLayer = 2;
    const float DiscPitch = 0.7f;
    const int LogsAcross = 5;

    static readonly int[] DiscCounts = [3, 5, 7, 9];

    public static playerTree Build(Stage stage)
    {
        // The discs slow the machine as its hull does, but miss pads and fences.
        stage.World.Physics.SetLayersMeet(BladeLayer, 0, false);
        var machine = TimberModels.Feller.BuildOn(stage.Empty("feller")).Rolling();
        var player = machine.Root.AsPlayer(radius: 0.9f).Add<playerTree>();
        machine.Body.Effect(Effects.Exhaust(0.7f), new(-0.68f, 2.1f, 0));
        // A tree that has slipped past the discs is still ground down under the machine.
        machine.Root.Empty("grinder").Tagged("bluff").Trigger(Collider.Sphere(1.2f)).Get<Collider>().Layer = BladeLayer;
        player.blade = [.. DiscCounts.Select(discs => Blade(machine.Root, discs))];
        player.c = [.. Enumerable.Range(0, playerTree.StackPieces).Select(index => StackedLog(machine.Root, index))];
        return player;
    }

    static Node Blade(Node machine, int discs)
    {
        var blade = machine.Place(TimberModels.Beam(discs, DiscPitch), new(0, 0.55f, 1.8f)).Named("blade");
        for (var index = 0; index < discs; index++)
        {
            var disc = blade
                .Place(TimberModels.Disc, new((index - discs / 2) * DiscPitch, index % 2 * -0.07f, 0))
                .Tagged("bluff")
                .Trigger(Collider.Sphere(TimberModels.DiscRadius))
                .With(new Spin(Axis.Up * (index % 2 == 0 ? 500 : -500)));
            disc.Get<Collider>().Layer = BladeLayer;
        }
        return blade.Hidden();
    }

    static Node StackedLog(Node machine, int index)
    {
        var spot = Stacks.PlaceOf(index, new(0.28f, 0.25f, 0), LogsAcross) with { Z = index % 2 * 0.1f };
        return machine.Place(TimberModels.Log, TimberModels.LoadBed + spot).Hidden();
    }
}
