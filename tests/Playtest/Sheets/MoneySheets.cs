/*
 * Builds a page of machine models and a page of money in motion. MachinesSheet only names its
 * class, and ModelsSheet finds the models in it. MoneySheet makes each exhibit as one node with
 * its parts placed under it, and Lay then moves that node to its cell. A part that did not hang
 * from the exhibit's node would be left behind by that move.
 */
namespace Fairground.Playtest;

/// <summary>The money machines and their moving parts.</summary>
public sealed class MachinesSheet() : ModelsSheet(typeof(Machines));

/// <summary>Money at work: piles of several sizes, a belt of bills, a printer, a press and a pusher, and bills in flight.</summary>
public sealed class MoneySheet : KitSheet
{
    /// <summary>
    /// Short enough to catch the bills in the air: the quickest of them takes 0.9 s, so at 0.3 s it
    /// is about a third of the way.
    /// </summary>
    protected override float Seconds => 0.3f;

    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 3.2f,
            [
                .. ((int[])[1, 12, 60, 250]).Select(count => ($"pile of {count}", Piled(stage, count))),
                ("belt", Belt(stage)),
                ("printer", Printing(stage)),
                ("press", Pressing(stage)),
                ("pusher", Pushing(stage)),
                ("bills in flight", Flying(stage)),
            ]
        );

    static Node Piled(Stage stage, int count)
    {
        var node = stage.Empty("pile");
        // Add gives back the Pile, so the count is set on it, while the node is what Lay needs.
        node.Add(new Pile()).Count = count;
        return node;
    }

    static Node Belt(Stage stage)
    {
        var belt = stage.Place(Machines.Belt(3)).Turned(60);
        for (var i = 0; i < 3; i++)
            belt.Place(Props.Bill(), new(0, Machines.BeltTop, i - 1f), yaw: 90 + i * 9);
        return belt;
    }

    static Node Printing(Stage stage)
    {
        var printer = stage.Place(Machines.Printer(Palette.Blue)).Turned(200);
        printer.Place(Props.Bill(), Machines.PrinterSlot + Axis.Forward * 0.3f);
        return printer;
    }

    static Node Pressing(Stage stage)
    {
        // This form of Lay moves nodes but does not fit them to the cell, so a large machine is
        // scaled here.
        var press = stage.Place(Machines.Press(Palette.Orange)).Scaled(0.7f).Turned(200);
        press.Place(Machines.PressHead(Palette.Orange), Machines.PressHeadAt).With(new Stroke(Axis.Down * 1.3f, 1.5f));
        press.Place(Props.BillStack(), Axis.Up * 0.4f);
        return press;
    }

    static Node Pushing(Stage stage)
    {
        var bed = stage.Place(Machines.PusherBed(Palette.Purple)).Scaled(0.7f).Turned(200);
        bed.Place(Machines.Pusher(Palette.Pink), new(0, 0.32f, -1.2f))
            .With(new Stroke(Axis.Forward * 0.8f, 2, 0.5f, 0));
        // Three rows of three: i = 5 gives x 5 % 3 - 1 = 1, z 5 / 3 * 0.6 = 0.6 and a turn of 200
        // degrees.
        for (var i = 0; i < 9; i++)
            bed.Place(Props.Coin(), new(i % 3 - 1f, 0.33f, i / 3 * 0.6f), yaw: i * 40).Turned(90, i * 40f, 0);
        return bed;
    }

    static Node Flying(Stage stage)
    {
        // Five bills set out from x -1.6 to -0.8 with times from 0.9 to 1.5 s, so one picture
        // shows them at different points of their flight.
        var pile = Piled(stage, 8);
        for (var i = 0; i < 5; i++)
            pile.Place(Props.Bill(), new(-1.6f + i * 0.2f, 0.2f, -0.8f))
                .With(
                    new Lob
                    {
                        To = new(0, 0.8f, 0),
                        Seconds = 0.9f + i * 0.15f,
                        Height = 1.6f,
                        Stays = true,
                    }
                );
        return pile;
    }
}
