/*
 * Turns one Vault's plan text into a playable lane. Build sizes the course from the number of
 * rows, settles the look, creates the runner and then lays the rows one pitch apart, followed by
 * the finish line, the end door, the camera and the HUD. The runner comes before the rows because
 * the captions and signs laid there share a visibility test that compares doors with the runner's
 * position. Interface comes last and completes the player that Runner returned, giving it the
 * joystick, labels and panels.
 */
namespace Fairground.Games.Runners.KeyRun;

/// <summary>
/// A castle lane seen from behind the runner: keys and obstacles, locked doors in stone walls, the finish line and,
/// past it, the vault door that takes the keys that are left.
/// </summary>
static class VaultScene
{
    const float Width = 3.6f;
    const float FirstRow = 12;
    const float RowPitch = 6;
    const float FinishDoorPast = 18;
    const float StackPitch = 0.1f;

    /// <summary>A trigger this deep in front of a door stops the runner short of the planks.</summary>
    const float DoorReach = 0.9f;

    /// <summary>
    /// Shared by keys and saws. Both lift the box by half its height, so it stands on the lane from
    /// 0 to 1.6 instead of sinking halfway into it.
    /// </summary>
    static readonly Vector3 TouchSize = new(0.6f, 1.6f, 0.6f);

    public static void Build(Stage stage, Vault vault)
    {
        // The finish lies one pitch beyond the last row: 15 rows put that row at 12 + 14 * 6 = 96
        // and the finish at 102.
        var finish = FirstRow + vault.Rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = keyPlayer.XMin,
            XMax = keyPlayer.XMax,
        };
        stage.Theme = vault.Theme;
        var look = new CourseLook
        {
            Surface = vault.Theme.Path,
            Kerb = vault.Kerb,
            Landmarks = [VaultModels.Tower(vault.Stone, vault.Roof), Buildings.House(vault.Stone, vault.Roof)],
            Peak = VaultModels.Tower(vault.Stone.Darker(0.1f), vault.Roof),
        };
        if (vault.Moat is { } water)
        {
            look = look with
            {
                Stretch = VaultModels.Causeway(Width, vault.Stone, water, vault.Theme.Ground),
                Landmarks = [],
                Clearance = VaultModels.Moat + 2,
            };
            Towers(stage, course, vault);
        }
        if (vault.IsWoodland)
        {
            look = look with
            {
                Stretch = VaultModels.WoodlandTrack(Width, Palette.Tan.Mixed(Palette.Bark, 0.35f), vault.Theme.Ground),
                Landmarks = [VaultModels.Tower(vault.Stone, vault.Roof), Buildings.Shed(Palette.Wood, vault.Roof)],
            };
            Logs(stage, course);
        }
        stage.Course(course, look);
        var player = Runner(stage);
        player.Node.With(new KeepOnCourse(-course.RunUp / 2));
        // InView reads this list whenever it is called, so doors added by later rows count too. A
        // spot is hidden while an unopened door stands between the runner and it: with a door at
        // 42, a key at 48 stays hidden until that door is done or the runner has reached it.
        List<keyDoor> doors = [];
        // A closed door hides what lies behind it, captions and signs too.
        bool InView(float z) => !doors.Any(door => !door.done && door.Node.Z < z && door.Node.Z > player.Node.Z);
        foreach (var (row, slots) in vault.Rows.Index())
        {
            var z = FirstRow + row * RowPitch;
            // A row of one character is a door: '2' - '0' gives 2 locks. The digit has to lie
            // between 1 and 4, since Door makes plates for those counts alone.
            if (slots.Length == 1)
                doors.Add(Door(stage, vault, z, slots[0] - '0', InView));
            else
                foreach (var (slot, letter) in slots.Index())
                    Lay(stage, letter, course.At(slot, z), InView);
        }
        stage.FinishLine(course);
        FinishDoor(stage, vault, finish + FinishDoorPast);
        stage.Camera.FollowRunner(player.Node, height: 7, behind: 15);
        Interface(stage, player, finish);
    }

    /// <summary>Fallen logs along both edges of the track, a little askew.</summary>
    static void Logs(Stage stage, Course course)
    {
        // The right-hand row starts (1 + 1) * 1.5 = 3 further on than the left, so the logs don't
        // face each other in pairs. The yaw cycles through -8, 0 and 8.
        const float Every = 5.5f;
        var logs = stage.Empty("logs");
        foreach (var side in (int[])[-1, 1])
            for (
                var (z, log) = (-course.RunUp + (side + 1) * 1.5f, 0);
                z < course.End + Courses.Horizon;
                (z, log) = (z + Every, log + 1)
            )
                logs.Place(Nature.Log(), new(side * (Width / 2 + 0.75f), 0, z), yaw: (log % 3 - 1) * 8);
    }

    /// <summary>Towers along the far banks of the moat, on alternate sides.</summary>
    static void Towers(Stage stage, Course course, Vault vault)
    {
        // Each step goes 22 on and flips the side: 6 on the right, 28 on the left, 50 on the
        // right. The yaw takes the same sign, so the two banks mirror each other.
        const float Every = 22;
        var tower = VaultModels.Tower(vault.Stone, vault.Roof);
        var off = Width / 2 + VaultModels.Moat + 4;
        for (var (z, side) = (6f, 1); z < course.End; (z, side) = (z + Every, -side))
            stage.Place(tower, new(side * off, 0, z), yaw: side * 15);
    }

    /// <summary>The runner with its stack of keys on its back, one shown, and the templates of its flying keys.</summary>
    static keyPlayer Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        root.Person(Look.Casual with { Shirt = Palette.Purple }).With(new Gait { Moving = Clips.Run });
        var stack = root.Empty("stack", new(0, 1.2f, -0.42f));
        // Kept as an array because Sway and the player must hold the same nodes; a lazy query
        // would place a second stack when read again.
        var keys = Enumerable
            .Range(0, keyPlayer.MostShown)
            .Select(index =>
            {
                var key = stack
                    .Place(VaultModels.Key, Axis.Up * index * StackPitch, yaw: index % 2 * 50 - 25)
                    .Shadowless();
                return index == 0 ? key : key.Hidden();
            })
            .ToArray();
        root.With(new Sway(root, keys, lean: 0.01f));
        return root.Add(
            new keyPlayer
            {
                k = keys,
                keyPar = stage.EffectTemplate(Effects.Sparkle(0.8f)),
                keyPrefab = FlyingKey(stage).With(new keyKey()).AsTemplate(),
                keyPrefabFinish = FlyingKey(stage).With(new keyKeyFinish()).AsTemplate(),
            }
        );
    }

    static Node FlyingKey(Stage stage)
    {
        var key = stage.Empty("flying key");
        key.Place(VaultModels.Key, Axis.Down * 0.06f).Scaled(0.8f).Shadowless();
        return key;
    }

    /// <summary>
    /// Any letter but 'k' and 'o' leaves the slot empty, which is how '.' works. The caption's
    /// Readout asks the visibility test about the item's own z, so captions behind a closed door
    /// stay off.
    /// </summary>
    static void Lay(Stage stage, char letter, Vector3 at, Func<float, bool> inView)
    {
        if (letter == 'k')
        {
            var key = stage.Empty("key", at).Tagged("good").Trigger(Collider.Box(TouchSize, Axis.Up * TouchSize.Y / 2));
            var spinner = key.Empty("spinner", Axis.Up * 0.7f)
                .With(new Spin(Axis.Up * 120))
                .With(new Bob(Axis.Up * 0.12f, 1.3f));
            spinner.Place(VaultModels.Key).Turned(-90, 0, 0).Scaled(1.4f);
            key.Effect(Effects.Glitter(0.5f), Axis.Up * 0.7f);
            var caption = key.WorthCaption("+1", isGood: true, above: 1.6f);
            key.Add(new Readout(() => caption.Enabled = inView(at.Z)));
        }
        else if (letter == 'o')
        {
            var saw = stage
                .Empty("saw", at)
                .Tagged("obstacle")
                .Trigger(Collider.Box(TouchSize, Axis.Up * TouchSize.Y / 2));
            saw.Place(RunnerModels.Saw).Scaled(0.6f, 0.9f, 0.9f);
            var caption = saw.WorthCaption("-3", isGood: false, above: 1.6f);
            saw.Add(new Readout(() => caption.Enabled = inView(at.Z)));
        }
    }

    /// <summary>
    /// A door across the lane in a stone wall, hinged at its right-hand post, with the lock plate for its count of
    /// locks and the keys that show in them, all hidden until they are wanted.
    /// </summary>
    static keyDoor Door(Stage stage, Vault vault, float z, int locks, Func<float, bool> inView)
    {
        stage.Place(VaultModels.Doorway(Width, vault.Stone), Axis.Forward * z);
        // The node sits at the hinge, x = 1.8, so the trigger is shifted by half the width to
        // centre it on the lane. With its middle 0.9 ahead and a depth of 0.6, it covers 1.2 to
        // 0.6 in front of the door.
        var door = stage
            .Place(VaultModels.Door(Width), new(Width / 2, 0, z))
            .Named("door")
            .Tagged("door")
            .Trigger(Collider.Box(new(Width, 2.4f, 0.6f), new(-Width / 2, 1.2f, -DoorReach)));
        // Index count - 1 holds the plate with that many locks. The array matters: it is read
        // twice below, and a lazy query would place the plates twice.
        var plates = Enumerable.Range(1, 4).Select(count => Plate(door, count)).ToArray();
        var rule = door.Add(
            new keyDoor
            {
                lockCount = locks,
                lockParent = [.. plates.Select(plate => plate.Plate)],
                key = [.. plates.Select(plate => plate.Keys)],
            }
        );
        var sign = door.WorldLabel(
            $"{locks} KEY{(locks == 1 ? "" : "S")}",
            new(-Width / 2, VaultModels.DoorHeight + 1.1f, -0.5f),
            height: 0.6f
        );
        sign.Outline = Palette.Ink;
        // Testing 0.1 short of the door keeps the door from counting as an obstacle in front of
        // its own sign.
        door.Add(new Readout(() => sign.Enabled = !rule.done && inView(z - 0.1f)));
        return rule;
    }

    static (Node Plate, Node[] Keys) Plate(Node door, int locks)
    {
        var plate = door.Place(VaultModels.LockPlate(locks), new(-0.5f, 1.2f, -0.11f)).Hidden();
        var keys = Enumerable
            .Range(0, locks)
            .Select(index => plate.Place(VaultModels.KeyInLock, Axis.Up * VaultModels.LockY(index, locks)).Hidden())
            .ToArray();
        return (plate, keys);
    }

    static void FinishDoor(Stage stage, Vault vault, float z)
    {
        var door = stage
            .Place(VaultModels.VaultDoor(Width), Axis.Forward * z)
            .Named("vault")
            .Tagged("door finish")
            .Trigger(Collider.Box(new(Width, 2.4f, 0.6f), new(0, 1.2f, -DoorReach)));
        stage.Place(VaultModels.Doorway(Width + 1.6f, vault.Stone), Axis.Forward * (z + 0.6f));
        var keys = VaultModels.FinishHoles.Select(hole =>
            door.Place(VaultModels.KeyInLock, hole + Axis.Back * 0.3f).Hidden()
        );
        door.Add(new keyDoorFinish { k = [.. keys] });
    }

    /// <summary>
    /// Needs the theme set and the player built. The counter shows 0 when keyCount falls below it,
    /// and the bar reads the runner's z over the finish: 51 on a lane of 102 gives 0.5.
    /// </summary>
    static void Interface(Stage stage, keyPlayer player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Pick up keys: a door takes one for each lock, and keep one more to go on");
        hud.Counter(Icons.Of(VaultModels.Key), new(370, Hud.TopRow)).Reads(() => Math.Max(player.keyCount, 0).Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "Every key found its lock");
        player.failButton = hud.FailPanel(player.restart, line: "Out of keys");
        player.winPar = stage.WinConfetti();
    }
}
