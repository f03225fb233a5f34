/*
 * Watches the state of play after each frame and turns it into a line of advice, a goal for the
 * guide arrow and the served counter. Next picks the advice from three facts: whether the walker
 * drives, whether the pickup is away from the well, and how many cans each holds. When no villager
 * is left, the round thanks the player, books the win panel and switches itself off.
 */
namespace Fairground.Games.Shops.Water;

/// <summary>Says what the water round needs next, and offers another once the whole village is served.</summary>
sealed class Round : Behaviour
{
    const int WorthLoading = 6;
    const float SecondsOfThanks = 3;

    readonly waterPlayer player;
    readonly Node tailgate,
        finished;
    readonly Label caption,
        served;
    string advice = "";

    public Round(waterPlayer player, Node tailgate, Hud hud)
    {
        (this.player, this.tailgate) = (player, tailgate);
        hud.Prompter(() => new(advice));
        served = hud.MoneyCounter(Icons.Person);
        caption = hud
            .Node.Button("Drive", player.controller.switch_, new(0, -540), new(360, 130), icon: Icons.Swap)
            .Caption();
        finished = hud.WinPanel(hud.Node.World.Reload, "REFRESHED!", "Everyone has water", "Again");
    }

    public Node? Goal { get; private set; }

    protected override void LateFrame()
    {
        // Serving ends by hiding the villager, and the round relies on hidden ones dropping out of
        // this list.
        var thirsty = World.AllTagged("olive");
        (advice, Goal) = Next(thirsty);
        caption.Text = player.controller.inVehicle ? "Walk" : "Drive";
        served.Text = $"{Village.Doorsteps.Count - thirsty.Count}/{Village.Doorsteps.Count}";
        if (thirsty.Count > 0)
            return;
        (advice, Goal) = ("Well done!", null);
        After(SecondsOfThanks, finished.Show);
        // Without this, every later frame would find the list empty and book the panel again.
        Enabled = false;
    }

    (string Advice, Node? Goal) Next(IReadOnlyList<Node> thirsty)
    {
        var (carried, loaded) = (player.waterCount, player.vehicle.waterCount);
        var isAway = player.vehicle.curDistance > waterPickup.SquaredWellReach;
        if (player.controller.inVehicle)
            return (
                loaded <= 0 ? "Park by the well to load up"
                : isAway ? "Get out near the villagers"
                : "Drive up the street",
                null
            );
        if (isAway && carried >= waterPlayer.CansPerCustomer)
            return ("Give two cans to each villager", thirsty.Nearest(player.Node.Position));
        if (isAway && loaded > 0)
            return ("Unload behind the pickup", tailgate);
        if (!isAway && carried >= WorthLoading)
            return ("Load them behind the pickup", tailgate);
        // The tests run in order. At the well, 3 carried and 6 loaded passes them all and falls
        // through to fetching more cans. Only empty arms and a loaded pickup send the player off.
        if (!isAway && carried == 0 && loaded > 0)
            return ("Drive the water to the village", null);
        return ("Take the cans at the well", player.well.Node);
    }
}
