using Fairground.Games.Runners.Levelupmoney;

namespace Fairground.Playtest.Pilots;

public sealed class LevelupmoneyPilot : Pilot
{
    const string Scene = levelupmoneyPlayer.Scene;

    /// <summary>How far either side of the runner a pickup or a zone reaches it, and how deep a row is.</summary>
    const float Reach = 0.3f;
    const float RowDepth = 2;
    const int Places = 15;

    /// <summary>How far aside of the runner an item of the pile may come to rest: a third of the narrowest bar.</summary>
    const float Settle = 0.1f;

    public override IEnumerable<Flight> Flights =>
        [
            new(Scene, "grows the pile by the prices it can afford and finishes", Wins),
            new(Scene, "runs into a price that the pile cannot afford", Loses),
        ];

    static void Wins(Play play)
    {
        var runner = play.The<levelupmoneyPlayer>();
        var till = new Till(play, runner);
        play.Repeat(() => Steer(play, runner, till, best: true), until: () => runner.money >= 300, within: 20);
        play.Picture("mid");
        var finish = play.World.Tagged("Finish").Z;
        play.Repeat(() => Steer(play, runner, till, best: true), until: () => runner.Node.Z > finish - 6, within: 30);
        play.Picture("pile");
        play.Repeat(() => Steer(play, runner, till, best: true), until: () => !runner.canMove, within: 10);
        play.LetGo();
        play.Expect(runner.winPar.Active && !runner.failText.Active && till.Taken.Count >= 5);
        play.Expect(till.Taken.All(offer => offer.Price <= offer.Worth));
        play.Wait(1).Picture("won");
        // Every price taken was added to the pile, on top of the hundred bills of the first zone.
        var worth = runner.money;
        play.Expect(worth == 100 + till.Taken.Sum(offer => offer.Price) && worth > 500);
        play.Expect(runner.dollars.Count >= 100 && runner.moneyCount > runner.dollars.Count);
        // The pile came along the whole way on the runner's back, through every swerve, and nothing flew off its top.
        // A bar or stone lands on one turned another way and may settle a few centimetres aside, never a third of
        // its own width.
        var pile = runner.Node.Children.Where(child => child.Find<levelupmoneySpawnedMoney>() != null).ToList();
        play.Expect(pile.Count == runner.moneyCount && pile.All(item => item.Get<Body>().IsKinematic));
        play.Expect(pile.All(item => Vector3.Distance(item.Position.Flat(), runner.Node.Position.Flat()) < Settle));
        play.Expect(pile.All(item => item.Y <= runner.lastObj.Y + 0.01f));

        play.Expect(play.World.SceneName == Scene && play.Store.Numbers.Count == 0);
        var loads = play.World.SceneLoads;
        play.Wait(1.9f).Expect(play.World.SceneLoads == loads && runner.money == worth);
        play.WaitForLoad(Scene, within: 0.2f);
        play.Expect(play.The<levelupmoneyPlayer>().money == 0 && play.The<levelupmoneyPlayer>().canMove);
    }

    static void Loses(Play play)
    {
        var runner = play.The<levelupmoneyPlayer>();
        var till = new Till(play, runner);
        play.Repeat(() => Steer(play, runner, till, best: false), until: () => !runner.canMove, within: 30);
        play.LetGo().Picture("mid");
        play.Expect(runner.failText.Active && !runner.winPar.Active && play.World.TimeScale == 1);
        play.Expect(till.Taken.Count == 0 && runner.money == 100);
        var stopped = runner.Node.Position;
        play.Wait(2.5f).Expect(runner.Node.Position == stopped);
        play.WaitForLoad(Scene, within: 0.6f).Expect(!play.The<levelupmoneyPlayer>().failText.Active);
    }

    /// <summary>Notes each pickup as it is taken, with its price and what the pile was worth just before.</summary>
    sealed class Till(Play play, levelupmoneyPlayer runner)
    {
        float worthBefore;
        readonly HashSet<levelupmoneyMoney> seen = [];
        readonly IReadOnlyList<levelupmoneyMoney> offers = play.All<levelupmoneyMoney>();

        public List<(float Price, float Worth)> Taken { get; } = [];

        public void Watch(Action tick)
        {
            worthBefore = runner.money;
            tick();
            foreach (var offer in offers.Where(offer => !offer.Node.Active && seen.Add(offer)))
                Taken.Add((offer.value, worthBefore));
        }
    }

    /// <summary>
    /// Steers for the dearest pickup of the next row that the pile can afford (or, unless <paramref name="best"/>,
    /// for one that it cannot), keeping off the zone that takes bills.
    /// </summary>
    static void Steer(Play play, levelupmoneyPlayer runner, Till till, bool best)
    {
        var at = play.Mover.Position;
        var offers = play.All<levelupmoneyMoney>()
            .Where(offer => offer.Node.Active)
            .Select(offer => (Bounds: offer.Node.Get<Collider>().Bounds, Worth: Worth(offer, runner.money, best)));
        var zones = play
            .World.AllTagged("trigger 2")
            .Select(zone => (Bounds: zone.Get<Collider>().Bounds, Worth: -1e6f));
        var ahead = offers.Concat(zones).Where(thing => thing.Bounds.Max.Z > at.Z - Reach).ToList();
        // Inside a row, hold the line: a swerve for the next prize of the same row would cross the others.
        if (ahead.Count == 0 || ahead.Any(thing => thing.Bounds.Min.Z < at.Z + Reach))
        {
            till.Watch(() => play.Push(Vector2.Zero));
            return;
        }
        var nearest = ahead.Min(thing => thing.Bounds.Min.Z);
        var row = ahead.Where(thing => thing.Bounds.Min.Z < nearest + RowDepth).ToList();
        var places = Enumerable
            .Range(-Places, 2 * Places + 1)
            .Select(step => step * levelupmoneyPlayer.XMax / Places)
            .Select(x =>
                (
                    X: x,
                    Worth: row.Where(thing => thing.Bounds.Min.X < x + Reach && thing.Bounds.Max.X > x - Reach)
                        .Sum(thing => thing.Worth)
                )
            )
            .ToList();
        // The middle of the widest stretch of the best places, so as to pass well clear of the next pickups.
        var most = places.Max(place => place.Worth);
        var fits = places.Where(place => place.Worth == most).Select(place => place.X).ToList();
        var goal = fits[fits.Count / 2];
        till.Watch(() => play.Push(new(Math.Clamp((goal - at.X) * 3, -1, 1), 0)));
    }

    /// <summary>What a pickup is worth steering for: its price if the pile can afford it, and a loss if not.</summary>
    static float Worth(levelupmoneyMoney offer, float money, bool best) =>
        (offer.value <= money) == best ? offer.value : -1e6f;
}
