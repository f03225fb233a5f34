namespace Fairground.Playtest;

/// <summary>Plays without sense: random pushes, taps, drags, buttons and keys. It looks for faults and NaN poses.</summary>
public sealed class Monkey(Play play, int seed)
{
    readonly Dice dice = new(seed);
    readonly World world = play.World;
    readonly HashSet<string> exits = [];

    /// <summary>How long a game may stand frozen before it must offer a button that goes on.</summary>
    const float Patience = 3;

    /// <summary>
    /// For long runs: it keeps off buttons that it has seen load a scene, and off the letter keys, some of which
    /// add things without limit.
    /// </summary>
    public bool Lingers { get; init; }

    public void Run(float seconds)
    {
        (int Weight, Action Act)[] whims =
        [
            (5, DragAnywhere),
            (4, HeadForATrigger),
            (3, () => play.Tap(AnyPoint())),
            (5, PressAButton),
            (2, DragAThing),
            (Lingers ? 0 : 4, () => play.Type((Key)dice.Int(0, (int)Key.Space + 1))),
            (1, () => play.Type((Key)dice.Int((int)Key.Left, (int)Key.Down + 1), dice.Float(0.1f, 1))),
            (1, () => play.LetGo().Wait(dice.Float(0.1f, 2))),
        ];
        Action[] acts = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Act, whim.Weight))];
        var frozenSince = (long?)null;
        for (var end = world.Ticks + seconds / World.TickLength; world.Ticks < end; )
        {
            dice.Pick(acts)();
            play.Tick();
            foreach (var root in world.Roots)
                CheckPoses(root);
            frozenSince = world.TimeScale == 0 ? frozenSince ?? world.Ticks : null;
            if (world.Ticks - frozenSince > Patience / World.TickLength && !play.OffersAWayOn() && !ThawsByItsKeys())
                throw play.Failure($"the game stands frozen for {Patience.Text()} s with no button to go on");
        }
    }

    /// <summary>
    /// A freeze that the monkey made with a key that only stages recordings is let go by another such key, as the
    /// game lists them: it tries each in turn and tells whether time runs again.
    /// </summary>
    bool ThawsByItsKeys()
    {
        var game = Catalogue.Games.FirstOrDefault(game => game.Scenes.Any(scene => scene.Name == world.SceneName));
        foreach (var key in RecordingKeysOf(game))
        {
            play.Type(key);
            play.Tick();
            if (world.TimeScale > 0)
                return true;
        }
        return false;
    }

    static IEnumerable<Key> RecordingKeysOf(Game? game) =>
        (game?.RecordingKeys ?? [])
            .SelectMany(entry => entry.Key.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(KeyNamed)
            .OfType<Key>()
            .Distinct();

    static Key? KeyNamed(string name) =>
        name.ToLowerInvariant() switch
        {
            "space" => Key.Space,
            [var letter] when letter is >= 'a' and <= 'z' => Key.A + (letter - 'a'),
            [var digit] when digit is >= '0' and <= '9' => Key.D0 + (digit - '0'),
            _ => null,
        };

    Vector2 AnyPoint()
    {
        var point = new Vector2(dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f)) * Interface.Size;
        return MayTouch(point) ? point : Vector2.Zero;
    }

    bool MayTouch(Vector2 point) =>
        !Lingers
        || world.TimeScale == 0
        || world.Interface.GraphicAt(point)?.Node.FindAbove<Button>() is not { } button
        || !exits.Contains(button.Node.Name);

    void DragAnywhere() =>
        play.PointerDown(AnyPoint()).PointerTo(AnyPoint(), dice.Float(0, 0.3f)).Wait(dice.Float(0, 1.5f));

    /// <summary>Aimless pushing seldom finds a pad, so some pushes have an aim.</summary>
    void HeadForATrigger()
    {
        var triggers = play.All<Collider>()
            .Where(collider => collider.IsTrigger)
            .GroupBy(collider => collider.Node.Tag)
            .ToList();
        if (triggers.Count == 0 || world.FindTagged("Player") is not { } player || world.Camera == null)
            return;
        var goal = dice.Pick(dice.Pick(triggers).ToList()).Node;
        play.PointerDown(Vector2.Zero);
        for (var ticks = dice.Int(30, 200); ticks > 0 && !goal.IsGone && !player.IsGone; ticks--)
        {
            var way = (goal.Position - player.Position).Flat();
            if (way.Length() < 0.3f)
                break;
            play.PointerTo(Vector2.Normalize(new(way.X, way.Z)) * 130, seconds: 0);
        }
        play.LetGo().Wait(dice.Float(0, 1));
    }

    void PressAButton()
    {
        if (play.All<Button>().Where(play.CanPress).ToList() is not [_, ..] buttons)
            return;
        var (button, loads) = (dice.Pick(buttons).Node, world.SceneLoads);
        var point = play.ScreenPointOf(button);
        if (!MayTouch(point))
            return;
        for (var times = dice.Chance(0.25f) ? dice.Int(2, 9) : 1; times > 0; times--)
            play.Tap(point);
        if (world.SceneLoads != loads)
            exits.Add(button.Name);
    }

    void DragAThing()
    {
        var things = play.All<Collider>()
            .Select(collider => collider.Node)
            .Concat(play.All<Image>().Where(image => image.IsHittable).Select(image => image.Node));
        if (things.Select(play.ScreenPointOf).Where(Play.IsOnScreen).ToList() is [_, ..] points)
            play.Drag(
                dice.Pick(points) is var from && MayTouch(from) ? from : AnyPoint(),
                dice.Pick(points),
                dice.Float(0, 0.5f)
            );
    }

    void CheckPoses(Node node)
    {
        if (!node.IsShown)
            return;
        if (
            !node.LocalPosition.IsFinite()
            || !node.Scale.IsFinite()
            || !float.IsFinite(node.LocalRotation.LengthSquared())
        )
            throw play.Failure($"{node} has a pose that is not a number");
        for (var i = 0; i < node.Children.Count; i++)
            CheckPoses(node.Children[i]);
    }
}
