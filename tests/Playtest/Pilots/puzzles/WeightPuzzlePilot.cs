/*
 * Drives one puzzle scene from start to end with taps, following the weight of a single figure. A
 * tap on a figure selects it, and a tap on food, water or a plate sends the selected figure there.
 * Weigh feeds the first figure, waters it, puts it on a scale with the second, then moves it to
 * another plate. Its steps depend on each other, as each expected weight builds on the one before.
 */
using Fairground.Games.Puzzles.WeightPuzzle;

namespace Fairground.Playtest.Pilots;

public sealed class WeightPuzzlePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "weightpuzzle",
                "feeds a figure, waters it, weighs it, walks it off the scale and shows the win panel",
                Weigh
            ),
        ];

    /// <summary>
    /// The aim point rises with the figure's scale, so a tap lands on the same part of the body
    /// after it has grown or shrunk.
    /// </summary>
    static Play TapGuy(Play play, weightpuzzleGuy guy) =>
        play.Tap(play.ScreenPointOf(guy.Node.Position + Axis.Up * 1.5f * guy.Node.Scale.Y)).Wait(0.1f);

    /// <summary>
    /// A positive toward moves the aim point to a smaller Z than the centre of the place; the
    /// plates are tapped half a unit that way.
    /// </summary>
    static Play TapPlace(Play play, Node place, float toward = 0) =>
        play.Tap(play.ScreenPointOf(place.Position + new Vector3(0, 0.3f, -toward))).Wait(0.1f);

    static void Weigh(Play play)
    {
        var player = play.The<weightpuzzlePlayer>();
        var guys = play.All<weightpuzzleGuy>().OrderBy(guy => guy.Node.X).ToList();
        var (first, second, grower) = (guys[0], guys[1], guys[2]);
        // The labels are read only once the third figure has no weight left to add, since its 60KG
        // would not be complete before that.
        play.Wait(() => grower.weightToAdd == 0, 1);
        play.Wait(0.1f);
        play.Expect(first.text.Text == "30KG" && second.text.Text == "50KG" && grower.text.Text == "60KG");

        // The figure tapped last is the one sent; the first keeps its icon.
        TapGuy(play, second);
        TapGuy(play, first);
        play.Expect(player.selectedGuy == first && first.selectedIcon.Active && second.selectedIcon.Active);

        // The size before the meal is kept for two checks: food must multiply it by 1 +
        // GrowthShare, and water must bring it back, as the weight goes from 30 to 40 and back to
        // 30.
        var size = first.Node.Scale;
        var burger = play.NodesOf<weightpuzzleFood>(food => food.Node.Tag == "food").MinBy(food => food.Z)!;
        TapPlace(play, burger);
        play.Expect(!first.selectedIcon.Active && second.selectedIcon.Active && player.selectedGuy == first);
        play.Wait(() => !burger.Active, 6).Wait(0.1f);
        play.Expect(first.weight == 40 && first.text.Text == "40KG" && second.agent.Velocity == Vector3.Zero);
        var grown = size * (1 + weightpuzzleGuy.GrowthShare);
        play.Expect(Vector3.Distance(first.Node.Scale, grown) < 1e-4f, "a step's growth on each axis");
        play.Wait(0.3f).Expect(first.agent.Velocity == Vector3.Zero, "a fed figure to stand");
        play.Picture("mid");

        // It stays chosen, so the next tap sends it on.
        var water = play.NodesOf<weightpuzzleFood>(food => food.Node.Tag == "water").MinBy(food => food.Z)!;
        TapPlace(play, water).Wait(() => !water.Active, 10).Wait(0.1f);
        play.Expect(
            first.weight == 30 && first.text.Text == "30KG" && Vector3.Distance(first.Node.Scale, size) < 1e-4f
        );

        var plates = play.All<weightpuzzleGround>().OrderBy(plate => plate.Node.X).ToList();
        var plate = plates[1];
        play.Expect(plate.text.Text == "0KG");
        TapPlace(play, plate.Node, 0.5f).Wait(() => plate.weight > 0, 10);
        // The plate's weight changes as soon as the figure counts on it; the extra 0.6 seconds let
        // the label catch up and the figure come to a stop.
        play.Wait(0.6f).Expect(plate.weight == 30 && plate.text.Text == "30KG" && first.agent.Velocity == Vector3.Zero);
        play.Expect(plates[0].text.Text == "0KG");

        // The second figure joins it on the scale, and the sum shows.
        TapGuy(play, second);
        // The plate already holds 30, so only a weight above that shows that the second figure has
        // arrived: 30 + 50 = 80.
        TapPlace(play, plate.Node, 0.5f).Wait(() => plate.weight > 30, 10).Wait(0.6f);
        play.Expect(plate.text.Text == "80KG");

        // Sent off again, the first takes its weight with it.
        TapGuy(play, first);
        // Arrival is watched on the new plate, and the old one must have dropped by the same 30,
        // from 80 to 50.
        TapPlace(play, plates[0].Node, 0.5f).Wait(() => plates[0].weight > 0, 10).Wait(0.6f);
        play.Expect(plate.text.Text == "50KG" && plates[0].text.Text == "30KG");

        play.Type(Key.A).Wait(0.1f).Expect(player.winText.Active && player.winPar.Active);
    }
}
