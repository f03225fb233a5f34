using Fairground.Games.Merge.FoodMerge;

namespace Fairground.Playtest.Pilots;

public sealed class FoodMergePilot : Pilot
{
    /// <summary>What each food is made of: the first is set down, the second brought onto it.</summary>
    static readonly Dictionary<int, (int Seated, int Brought)> Recipes = new()
    {
        [5] = (0, 0),
        [6] = (1, 1),
        [7] = (2, 2),
        [8] = (6, 5),
        [9] = (6, 7),
        [10] = (3, 4),
    };

    /// <summary>Open spots on the chopping board where foods are set down.</summary>
    static readonly Vector3[] Spots = [new(0, 2.5f, -3.4f), new(0, 2.5f, -7.6f)];

    public override IEnumerable<Flight> Flights =>
        [new("food merge", "calls a customer, cooks the dish asked for and serves it", Serve)];

    static void Serve(Play play)
    {
        var kitchen = play.The<foodmergePlayer>();
        play.Expect(play.All<foodmergeCustomer>().Count == 0).Type(Key.R);
        var customer = play.All<foodmergeCustomer>().Single();
        play.Wait(until: () => customer.finalTouched, within: 10).Expect(customer.panel.IsShown);
        play.Expect(customer.type is >= 8 and <= 10);

        var dish = Make(play, kitchen, customer.type, seated: false, spot: 0);
        play.Picture("mid").Wait(until: () => kitchen.canSelect, within: 1);
        play.PressOn(dish, () => kitchen.selectedObj).CarryTo(dish, customer.Node.Position, () => customer.IsServed);
        play.LetGo().Expect(customer.IsServed && !dish.IsShown);
        play.Wait(1).Expect(customer.agent.Velocity != Vector3.Zero && customer.animator.Clip == Clips.Walk);
        play.Wait(4.1f).Expect(customer.Node.IsGone);
    }

    /// <summary>Gets a food of a type: an ingredient from a belt, or else one cooked from its recipe.</summary>
    static Node Make(Play play, foodmergePlayer kitchen, int type, bool seated, int spot)
    {
        if (!Recipes.TryGetValue(type, out var recipe))
        {
            var found = Ingredients(play, [type])[0];
            return seated ? SetDown(play, kitchen, found, Spots[spot]) : found;
        }
        Node under,
            brought;
        if (Recipes.ContainsKey(recipe.Seated))
        {
            under = Make(play, kitchen, recipe.Seated, seated: true, spot);
            brought = Make(play, kitchen, recipe.Brought, seated: false, 1 - spot);
        }
        else
        {
            // An ingredient set down rides on, so both are found before the first is set down.
            var pair = Recipes.ContainsKey(recipe.Brought)
                ? [Ingredients(play, [recipe.Seated])[0], Make(play, kitchen, recipe.Brought, false, 1 - spot)]
                : Ingredients(play, [recipe.Seated, recipe.Brought]);
            under = SetDown(play, kitchen, pair[0], Spots[spot], besides: pair[1]);
            brought = pair[1];
        }
        play.Wait(until: () => kitchen.canSelect, within: 1);
        brought = OnTop(play, brought);
        var before = Foods(play, type).ToHashSet();
        play.PressOn(brought, () => kitchen.selectedObj).CarryTo(brought, under.Position, () => brought.IsGone);
        play.LetGo().Wait(0.1f);
        var made = Foods(play, type).Single(food => !before.Contains(food));
        play.Expect(under.IsGone && brought.IsGone && made.Get<foodmergeFood>().newProduct);
        return seated ? SetDown(play, kitchen, made, Spots[spot]) : made;
    }

    /// <summary>
    /// Distinct ingredients of those types riding the belts, asking for more food on every lane until they come: those
    /// at a belt's end lie one on another, where only the first to come can be taken, so the rest are caught riding.
    /// </summary>
    static Node[] Ingredients(Play play, int[] types, Node? besides = null)
    {
        Node[]? found = null;
        play.Repeat(
            () =>
            {
                var taken = besides == null ? new HashSet<Node>() : [besides];
                var picks = types.Select(type => Ingredient(play, type, taken)).ToArray();
                if (picks.All(pick => pick != null))
                    found = picks!;
                else
                    play.Type(Key.Q).Type(Key.W).Type(Key.E).Wait(0.5f);
            },
            until: () => found != null,
            within: 40
        );
        return found!;
    }

    static Node? Ingredient(Play play, int type, HashSet<Node> taken)
    {
        var pick = Foods(play, type)
            .Where(food => !food.Get<foodmergeFood>().isSitting && !taken.Contains(food) && play.IsPickable(food))
            .OrderBy(food => food.Get<foodmergeFood>().finalTouched)
            .FirstOrDefault();
        if (pick != null)
            taken.Add(pick);
        return pick;
    }

    /// <summary>
    /// An ingredient that rode on while the pilot was busy may have come to rest under another at the belt's end: then
    /// one of its type on top is taken instead, other than the one kept <paramref name="besides"/> it.
    /// </summary>
    static Node OnTop(Play play, Node food, Node? besides = null)
    {
        var type = food.Get<foodmergeFood>().type;
        return Recipes.ContainsKey(type) || play.IsPickable(food) ? food : Ingredients(play, [type], besides)[0];
    }

    static Node SetDown(Play play, foodmergePlayer kitchen, Node food, Vector3 at, Node? besides = null)
    {
        play.Wait(until: () => kitchen.canSelect, within: 1);
        food = OnTop(play, food, besides);
        play.PressOn(food, () => kitchen.selectedObj)
            .CarryTo(food, at)
            .Expect(food.Y == 3, $"{food} carried at {food.Y}");
        play.LetGo().Expect(food.Get<foodmergeFood>().isSitting && food.Y == 2.5f);
        return food;
    }

    static IEnumerable<Node> Foods(Play play, int type) =>
        play.NodesOf<foodmergeFood>(food => food.type == type && food.Node.IsShown);
}
