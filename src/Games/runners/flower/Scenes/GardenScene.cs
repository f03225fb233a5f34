namespace Fairground.Games.Runners.Flower;

/// <summary>A garden path seen from behind the trolley: watering cans and scissors on the way to the finish.</summary>
static class GardenScene
{
    const float Width = 4.4f;
    const float FirstRow = 14;
    const float RowPitch = 6;
    const float PlantSize = 1.35f;

    /// <summary>Across a slot and just deep enough, so that one thing in a lane is met at a time.</summary>
    static readonly Vector3 TouchSize = new(0.8f, 1.6f, 0.6f);

    public static void Build(Stage stage, Garden garden)
    {
        var finish = FirstRow + garden.Rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = flowerPlayer.XMin,
            XMax = flowerPlayer.XMax,
        };
        stage.Theme = garden.Theme;
        stage.Course(
            course,
            new()
            {
                Surface = garden.Theme.Path,
                Kerb = garden.Kerb,
                Stretch = garden.Bricks is { } bricks
                    ? GardenModels.BrickPath(Width, bricks, garden.Theme.Ground)
                    : null,
                HasRails = garden.Bricks is null,
                Landmarks = garden.Landmarks,
                Peak = Nature.Tree(Palette.Leaf.Darker(0.1f)),
                Clearance = garden.Bricks is null ? 1.2f : GardenModels.BedsReach + 0.3f,
            }
        );
        if (garden.Bricks is not null)
            Beds(stage, course);
        var player = Trolley(stage, garden);
        player.Node.With(new KeepOnCourse(-course.RunUp / 2));
        foreach (var (row, slots) in garden.Rows.Index())
        foreach (var (slot, letter) in slots.Index())
            Lay(stage, garden, letter, course.At(slot, FirstRow + row * RowPitch));
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, height: 9, behind: 16);
        Interface(stage, player, finish);
    }

    /// <summary>The greens and beans in the beds to either side, a stretch at a time.</summary>
    static void Beds(Stage stage, Course course)
    {
        var x = Width / 2 + GardenModels.BedMiddle;
        var beds = stage.Empty("beds");
        for (var z = -course.RunUp; z < course.End + Courses.Horizon; z += RunnerModels.StretchLength)
        {
            beds.Place(GardenModels.BedCrops, new(x, 0, z));
            beds.Place(GardenModels.BedCrops, new(-x, 0, z + RunnerModels.StretchLength), yaw: 180);
        }
    }

    /// <summary>The trolley with the pot and every stage of the plant in it, hidden, and the gardener pushing it.</summary>
    static flowerPlayer Trolley(Stage stage, Garden garden)
    {
        var root = stage
            .Empty("trolley")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        root.Place(GardenModels.Trolley);
        root.Person(Look.Farmer with { Hat = Hats.Cap(Palette.Green) }, Axis.Back * 1.1f, size: 0.85f)
            .Playing(Clips.CarryWalk);
        var soil = Axis.Up * GardenModels.Soil;
        var plant = root.Empty("plant", soil).Scaled(PlantSize);
        var bouquet = Enumerable
            .Range(0, flowerPlayer.BouquetSize)
            .Select(index =>
                plant
                    .Place(GardenModels.Bloom(garden.Petals[index % garden.Petals.Length]), Spread(index))
                    .Turned(6 + index * 2.6f, index * 137.5f, 0)
                    .Hidden()
            );
        var player = root.Add(
            new flowerPlayer
            {
                branch = plant.Place(GardenModels.Branch).Hidden(),
                leaf =
                [
                    plant.Place(GardenModels.Leaves(isFull: false)).Hidden(),
                    plant.Place(GardenModels.Leaves(isFull: true)).Hidden(),
                ],
                flower = [plant.Place(GardenModels.Bud).Hidden(), .. bouquet],
                waterParticle = Watering(stage),
                scissorsParticle = stage.EffectTemplate(BadPuff()),
            }
        );
        return player;
    }

    /// <summary>Where a stem of the bouquet stands in the pot: the first in the middle, the later ones further out.</summary>
    static Vector3 Spread(int index) => Followers.ClumpSlot(index, 0.22f);

    /// <summary>A splash of water from the can, bluer than a plain splash, with a puff of green for the growth.</summary>
    static Template Watering(Stage stage)
    {
        var template = stage.EffectTemplate(Effects.Splash(1.1f));
        var splash = template.Node.Get<Emitter>();
        splash.Colours = [Palette.Water, Palette.Sky, Palette.Glass];
        var growth = Effects.Smoke(0.7f);
        growth.Colours = [Gates.Good, Palette.Lime, Palette.White];
        template.Node.Effect(growth);
        return template;
    }

    /// <summary>A puff of smoke gone red, where the scissors cut.</summary>
    static Emitter BadPuff()
    {
        var puff = Effects.Smoke(0.8f);
        puff.Colours = [Gates.Bad, Palette.Coral, Palette.White];
        return puff;
    }

    static void Lay(Stage stage, Garden garden, char letter, Vector3 at)
    {
        var (tag, model, caption, isGood) = letter switch
        {
            'w' => ("water", GardenModels.WateringCan(garden.Can), "+1", true),
            's' => ("scissors", GardenModels.Scissors, "-1", false),
            _ => ("", null, "", false),
        };
        if (model == null)
            return;
        var thing = stage.Empty(tag, at).Tagged(tag).Trigger(Collider.Box(TouchSize, Axis.Up * TouchSize.Y / 2));
        thing.Place(model, Axis.Up * 0.1f, yaw: isGood ? -90 : 0).Scaled(1.2f).With(new Bob(Axis.Up * 0.12f, 1.4f));
        thing.WorthCaption(caption, isGood, above: 2);
    }

    static void Interface(Stage stage, flowerPlayer player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Watering cans make the flower grow: keep clear of the scissors");
        hud.Counter(Icons.Of(GardenModels.Bloom(Palette.Pink)), new(370, Hud.TopRow))
            .Reads(() => player.flowerCount.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, title: "FINISH!", line: "");
        player.finishText = player.winButton.Child("line").Get<Label>();
        player.winParticle = stage.WinConfetti();
    }
}
