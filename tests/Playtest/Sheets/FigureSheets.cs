using System.Reflection;

namespace Fairground.Playtest;

/// <summary>A sheet that shows every public member of a class, so that nothing new is left off it.</summary>
public abstract class FigureSheet : KitSheet
{
    /// <summary>Turns an exhibit mostly toward the camera.</summary>
    protected const float Yaw = 150;

    protected static IEnumerable<(string Name, T Value)> Members<T>(Type owner) =>
        from member in owner.GetMembers(BindingFlags.Public | BindingFlags.Static)
        let value = member switch
        {
            FieldInfo field => field.GetValue(null),
            MethodInfo method when method.ReturnType == typeof(T) && method.GetParameters().All(CanFill) =>
                method.Invoke(null, [.. method.GetParameters().Select(Filled)]),
            _ => null,
        }
        where value is T
        select (member.Name.Replace("get_", ""), (T)value);

    static bool CanFill(ParameterInfo parameter) =>
        parameter.HasDefaultValue || parameter.ParameterType == typeof(Colour);

    static object? Filled(ParameterInfo parameter) => parameter.HasDefaultValue ? parameter.DefaultValue : Palette.Red;
}

public sealed class PeopleSheet : FigureSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.2f,
            Members<Look>(typeof(Look))
                .Concat(Enumerable.Range(0, 13).Select(_ => (Name: "Any", Value: Look.Any(stage.Random))))
                .Select(look =>
                    ($"{look.Name} ({People.Still(look.Value).TriangleCount})", stage.Person(look.Value).Turned(Yaw))
                )
        );
}

public sealed class CrowdSheet : FigureSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            Members<Clip>(typeof(Clips))
                .Select(clip => (clip.Name, People.Cheap(Look.Any(stage.Random), clip.Value, 0.25f)))
        );
}

public sealed class ClipsSheet : FigureSheet
{
    protected override float Seconds => 0.76f;

    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.4f,
            Members<Clip>(typeof(Clips))
                .Select(clip => (clip.Name, stage.Person(Look.Casual).Playing(clip.Value).Turned(Yaw - 20)))
        );
}

public sealed class OutfitsSheet : FigureSheet
{
    static readonly Dictionary<Mesh, Clip> Uses = new()
    {
        [Held.Pistol] = Clips.Aim,
        [Held.Rifle] = Clips.Aim,
        [Held.Axe] = Clips.Work,
        [Held.Mop] = Clips.Scrub,
        [Held.Tray] = Clips.Carry,
    };

    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.4f,
            [
                .. Members<Mesh>(typeof(Hats))
                    .Select(hat => (hat.Name, stage.Person(new() { Hat = hat.Value }).Turned(Yaw))),
                .. Members<Mesh>(typeof(Held)).Select(thing => (thing.Name, Holder(stage, thing.Value))),
            ]
        );

    static Node Holder(Stage stage, Mesh thing) =>
        stage
            .Person(Look.Casual)
            .Holding(thing, thing == Held.Tray ? Socket.Chest : Socket.Hand)
            .Playing(Uses.GetValueOrDefault(thing, Clips.Idle))
            .Turned(Yaw - 25);
}

public sealed class AnimalsSheet : FigureSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.4f,
            from kind in Members<Rig>(typeof(Animals))
            from clip in Members<Clip>(typeof(AnimalClips))
            select (
                $"{kind.Name}, {clip.Name} ({kind.Value.Mesh.TriangleCount})",
                stage.Animal(kind.Value).Playing(clip.Value).Turned(clip.Value == AnimalClips.Walk ? 60 : Yaw)
            )
        );
}

public sealed class VehiclesSheet : FigureSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 5.6f,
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
        combine
            .Body.Place(Vehicles.CombineHeader(Palette.Green), Vehicles.HeaderPlace)
            .Place(Vehicles.CombineReel(), Vehicles.ReelPlace);
        return combine.Root;
    }

    static Node Biker(Stage stage)
    {
        var bike = stage.Vehicle(Vehicles.Motorbike(Palette.Blue), heading: 120);
        bike.Body.Person(Look.Casual, new(0, 0.55f, -0.2f)).Playing(Clips.Drive);
        return bike.Root;
    }
}

public sealed class EffectsSheet : FigureSheet
{
    protected override void Build(Stage stage)
    {
        Lay(
            stage,
            cell: 5,
            [
                .. Members<Emitter>(typeof(Effects)).Select(effect => (effect.Name, stage.Effect(effect.Value))),
                ("Gain", stage.World.Gain("+5", default)),
            ]
        );
    }
}

public sealed class ConfettiSheet : KitSheet
{
    protected override float Seconds => 0.9f;

    protected override void Build(Stage stage)
    {
        stage.Place(Model.Of(m => m.Sheet(Palette.Grass, 80, 80))).Shadowless();
        stage.Camera.Watch(Vector3.Zero, new(0, 14, -9));
        foreach (var (index, angle) in Enumerable.Range(0, 9).Select(i => i * 40).Index())
            stage
                .Person(Look.Any(stage.Random), Turn.Yaw(angle).Apply(Axis.Back) * 3)
                .Turned(angle)
                .Playing(index % 2 == 0 ? Clips.Cheer : Clips.Dance);
        stage.Person(Look.Farmer).Turned(180).Playing(Clips.Wave);
        stage.WinConfetti().Show();
    }
}
