/*
 * Sets up kit pictures of people, animals, vehicles and effects. Most sheets list the members of a
 * kit class by type through Members, so a new look, hat or clip there gets its own cell, and pass
 * Lay a label with a node or mesh for each. Static helpers build the samples made of several parts
 * and return the node to be laid out. The confetti sheet places its figures and camera itself.
 */
namespace Fairground.Playtest;

/// <summary>
/// Shows the named looks, then 13 drawn from the stage's random source, each labelled with the
/// triangle count of its still mesh.
/// </summary>
public sealed class PeopleSheet : KitSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2,
            Members<Look>(typeof(Look))
                .Concat(Enumerable.Range(0, 13).Select(_ => (Name: "Any", Value: Look.Any(stage.Random))))
                .Select(look =>
                    ($"{look.Name} ({People.Still(look.Value).TriangleCount})", stage.Person(look.Value).Turned(Yaw))
                )
        );
}

/// <summary>
/// Shows the cheap form of a person, one per clip. These are passed to Lay without being placed on
/// the stage first, unlike the figures of the other sheets.
/// </summary>
public sealed class CrowdSheet : KitSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            Members<Clip>(typeof(Clips))
                .Select(clip => (clip.Name, People.Cheap(Look.Any(stage.Random), clip.Value, 0.25f)))
        );
}

/// <summary>
/// One person in the same clothes for each clip, so that the cells differ in movement alone.
/// </summary>
public sealed class ClipsSheet : KitSheet
{
    protected override float Seconds => 0.76f;

    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.2f,
            Members<Clip>(typeof(Clips))
                .Select(clip => (clip.Name, stage.Person(Look.Casual).Playing(clip.Value).Turned(Yaw - 20)))
        );
}

public sealed class OutfitsSheet : KitSheet
{
    /// <summary>
    /// The clip that shows a thing in use. A thing that is missing here is still drawn, held by an
    /// idle person, so a new one needs an entry only if it calls for a pose.
    /// </summary>
    static readonly Dictionary<Mesh, Clip> Uses = new()
    {
        [Held.Sword] = Clips.Swing,
        [Held.Pistol] = Clips.Aim,
        [Held.Rifle] = Clips.Aim,
        [Held.Axe] = Clips.Work,
        [Held.Mop] = Clips.Scrub,
        [Held.Tray] = Clips.Carry,
    };

    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.2f,
            [
                .. Members<Mesh>(typeof(Hats))
                    .Select(hat => (hat.Name, stage.Person(new() { Hat = hat.Value }).Turned(Yaw))),
                .. Members<Mesh>(typeof(Held)).Select(thing => (thing.Name, Holder(stage, thing.Value))),
            ]
        );

    /// <summary>
    /// The tray is fixed to the chest, to go with the carrying clip; other things go in the hand.
    /// </summary>
    static Node Holder(Stage stage, Mesh thing) =>
        stage
            .Person(Look.Casual)
            .Holding(thing, thing == Held.Tray ? Socket.Chest : Socket.Hand)
            .Playing(Uses.GetValueOrDefault(thing, Clips.Idle))
            .Turned(Yaw - 25);
}

/// <summary>
/// Crosses each animal with each animal clip, so the sheet grows by a whole row of clips per
/// animal. Walking ones are turned to 60 degrees instead of the usual yaw.
/// </summary>
public sealed class AnimalsSheet : KitSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.2f,
            from kind in Members<Rig>(typeof(Animals))
            from clip in Members<Clip>(typeof(AnimalClips))
            select (
                $"{kind.Name}, {clip.Name} ({kind.Value.Mesh.TriangleCount})",
                stage.Animal(kind.Value).Playing(clip.Value).Turned(clip.Value == AnimalClips.Walk ? 60 : Yaw)
            )
        );
}

public sealed class VehiclesSheet : KitSheet
{
    /// <summary>
    /// Takes the Root of each vehicle, since Lay needs the node that carries the whole of it. The
    /// last three entries are built by hand to show attachments and the back.
    /// </summary>
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 5.2f,
            [
                .. Members<Vehicle>(typeof(Vehicles))
                    .Select(vehicle =>
                        (
                            $"{vehicle.Name} ({vehicle.Value.Mesh.TriangleCount})",
                            stage.Vehicle(vehicle.Value, heading: Yaw - 15).Root
                        )
                    ),
                ("with header", Harvester(stage)),
                ("with rider", Biker(stage)),
                ("from behind", stage.Vehicle(Vehicles.Tractor(Palette.Green), heading: 30).Root),
            ]
        );

    static Node Harvester(Stage stage)
    {
        var combine = stage.Vehicle(Vehicles.Combine(Palette.Green), heading: Yaw, size: 0.8f);
        // The reel is placed on the header and not on the body, so ReelPlace is measured from the
        // header and the reel moves with it.
        combine
            .Body.Place(Vehicles.CombineHeader(Palette.Green), Vehicles.HeaderPlace)
            .Place(Vehicles.CombineReel(), Vehicles.ReelPlace);
        return combine.Root;
    }

    static Node Biker(Stage stage)
    {
        var bike = stage.Vehicle(Vehicles.Motorbike(Palette.Blue), heading: 120);
        // The rider is a child of the bike's body, so the seat offset turns with the bike.
        bike.Body.Person(Look.Casual, new(0, 0.55f, -0.2f)).Playing(Clips.Drive);
        return bike.Root;
    }
}

public sealed class EffectsSheet : KitSheet
{
    protected override void Build(Stage stage)
    {
        // The effects come from the members of Effects; the two entries for floating sums need the
        // world or a behaviour of their own.
        Lay(
            stage,
            cell: 3.8f,
            [
                .. Members<Emitter>(typeof(Effects)).Select(effect => (effect.Name, stage.Effect(effect.Value))),
                ("Gain", stage.World.Gain("+5", default)),
                ("Gains in a row", stage.Empty("gains").With(new GainsInARow())),
            ]
        );
    }

    /// <summary>Sums that come thick and fast at one spot: like ones add up, others stack.</summary>
    sealed class GainsInARow : Behaviour
    {
        /// <summary>
        /// The run of equal texts at the start tests adding up; the later changes of sign and the
        /// word test stacking.
        /// </summary>
        readonly string[] texts = ["+5", "+5", "+10", "-1", "+5", "FLAT!"];
        int next;

        /// <summary>
        /// Starts at once and floats one text each 0.05 seconds, close enough together for them to
        /// meet.
        /// </summary>
        protected override void Start() => Every(0, 0.05f, Float);

        void Float()
        {
            // The timer goes on after the sixth text, and this check makes the later calls do
            // nothing.
            if (next < texts.Length)
                World.Gain(texts[next], Node.Position, texts[next] == "-1" ? Palette.Coral : null);
            next++;
        }
    }
}

public sealed class ConfettiSheet : KitSheet
{
    protected override float Seconds => 0.9f;

    protected override void Build(Stage stage)
    {
        stage.Place(Model.Of(m => m.Sheet(Palette.Grass, 80, 80))).Shadowless();
        stage.Camera.Watch(Vector3.Zero, new(0, 14, -9));
        // Nine people, 40 degrees apart, close the circle. One angle turns both the offset of 3
        // and the person, so all stand alike toward the centre. Even indexes cheer and odd ones
        // dance, which makes five and four.
        foreach (var (index, angle) in Enumerable.Range(0, 9).Select(i => i * 40).Index())
            stage
                .Person(Look.Any(stage.Random), Turn.Yaw(angle).Apply(Axis.Back) * 3)
                .Turned(angle)
                .Playing(index % 2 == 0 ? Clips.Cheer : Clips.Dance);
        stage.Person(Look.Farmer).Turned(180).Playing(Clips.Wave);
        stage.WinConfetti().Show();
    }
}

/// <summary>The clips that act, each at six moments from its start to its end, holding what it is for.</summary>
public sealed class MovesSheet : KitSheet
{
    /// <summary>
    /// Null means empty hands.
    /// </summary>
    static readonly (Clip Clip, Mesh? Thing)[] Moves =
    [
        (Clips.Swing, Held.Sword),
        (Clips.Fire, Held.Pistol),
        (Clips.Throw, null),
        (Clips.Kick, null),
        (Clips.Jump, null),
        (Clips.Crawl, null),
        (Clips.Death, null),
        (Clips.Landing, null),
    ];

    /// <summary>
    /// Fractions of a clip's length, from its first pose to its last.
    /// </summary>
    static readonly float[] Phases = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1];

    /// <summary>
    /// The move is the outer loop, so the six phases of one move follow one another: 8 moves make
    /// 48 cells.
    /// </summary>
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.2f,
            from move in Moves
            from phase in Phases
            select ($"{move.Clip.Name} {phase:0.0}", Still(stage, move.Clip, move.Thing, phase))
        );

    static Node Still(Stage stage, Clip clip, Mesh? thing, float phase)
    {
        // Wraps the clip in one that ignores the time it is given and poses the joints at the
        // fixed phase. The figure therefore holds still whenever the picture is taken.
        var person = stage
            .Person(Look.Casual)
            .Playing(new(clip.Name, 1, (joints, _) => clip.Pose(joints, phase), Loops: false));
        if (thing != null)
            person.Holding(thing);
        return person.Turned(Yaw + 60);
    }
}

public sealed class BelliesSheet : KitSheet
{
    /// <summary>
    /// Drives both blend shapes with the same weight, from 0 to well past 100, to show how the
    /// belly holds up at extremes. The figure is returned and not the belly, so that the whole
    /// person is laid out.
    /// </summary>
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2,
            new[] { 0, 100, 200, 400 }.Select(fat =>
            {
                var figure = stage.Person(Look.Casual).Turned(Yaw);
                var belly = figure.WithBelly(Look.Casual.Shirt);
                belly.SetBlendWeight(Bellies.Fat, fat);
                belly.SetBlendWeight(Bellies.Sag, fat);
                return ($"fat {fat}", figure);
            })
        );
}

/// <summary>The light plane, with its propeller in place.</summary>
public sealed class PlaneSheet : KitSheet
{
    protected override void Build(Stage stage) =>
        Lay(stage, cell: 5.2f, [($"Plane ({Vehicles.Plane(Palette.Red).TriangleCount})", Plane(stage))]);

    static Node Plane(Stage stage)
    {
        var plane = stage.Place(Vehicles.Plane(Palette.Red), yaw: Yaw - 15);
        // Placed under the plane, so the hub offset follows its yaw; the extra 0.05 moves the
        // propeller a little forward of the hub.
        plane.Place(Vehicles.Propeller, Vehicles.PropellerHub + Axis.Forward * 0.05f);
        return plane;
    }
}
