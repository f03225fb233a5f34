namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>The clock, the army's count, the stick over the road, the keys, and the panels that end the battle.</summary>
static class MarchHud
{
    public static void Build(Stage stage, mergehousearmyPlayer player)
    {
        var hud = stage.Hud;
        // The stick takes the upper part of the screen, over the road ahead, and leaves the houses to the pointer.
        player.joystick = hud.Joystick(new(Interface.Size.X, 1000), new(0, 350));
        player.timeText = hud.Counter(Icons.Clock, new(330, Hud.TopRow));
        hud.Counter(Icons.Person, new(-330, Hud.TopRow)).Reads(() => Standing(player).Text());
        hud.KeyLegend(("e-u", "Houses"), ("a", "Send"), ("q w", "Soldiers"), ("space", "Bump"), ("s", "Stop"));
        // The march waits for the player, so that the houses can be built and merged while they are in view.
        Button march = null!;
        march = hud.Node.Button("March!", () => (player.began, march.Node.Active) = (true, false), new(0, 380));
        hud.Prompter(() => NextStep(player));
        player.failText = hud.FailPanel(stage.World.Reload, title: "DEFEAT", line: "The army has fallen");
        var timeUp = hud.Notice(
            "TIME'S UP",
            "The battle is over",
            Icons.Clock,
            Palette.Blue,
            stage.World.Reload,
            "Again"
        );
        hud.Node.Add(new Readout(() => timeUp.Active = player.World.TimeScale == 0 && !player.failText.Active));
    }

    static int Standing(mergehousearmyPlayer player) => player.soldiers.Count(soldier => !soldier.IsGone);

    static Cue NextStep(mergehousearmyPlayer player)
    {
        var houses = player.World.All<mergehousearmyHouse>().Where(house => !house.IsGone).ToList();
        if (houses.Count == 0)
            return new("Press E to U to build houses", Key.E);
        if (!player.houseShallSpawn && houses.Count >= 2 && houses.All(house => house.level == 1))
            return new("Drag a house onto its twin to merge them");
        if (!player.houseShallSpawn)
            return new("Press A to send out the houses' soldiers", Key.A);
        if (!player.began)
            return new("Tap March! to lead the army on");
        if (player.isFighting)
            return new("Tear down the towers!");
        if (player.World.AllTagged("trigger").Any(gate => gate.Z > player.Node.Z))
            return new("Steer through the x2 gate", ShowsStick: true);
        return new("March on to the towers", ShowsStick: true);
    }
}
