/*
 * Sets up kit pictures of soldiers: a grid of single troopers, two armies standing in formation,
 * and a battle under way. Each sheet overrides Build to fill the stage it is given, and may
 * override Seconds. The grid goes through Lay, which takes pairs of label and node; the two army
 * scenes set their own theme, ground and camera instead.
 */
namespace Fairground.Playtest;

/// <summary>Toy soldiers in every clip, and what they hold.</summary>
public sealed class TroopsSheet : KitSheet
{
    protected override float Seconds => 0.76f;

    /// <summary>
    /// The striking clips come from Armies by weapon, the rest from the members of Clips. The last
    /// entry is a posed mesh without a trooper, labelled with its triangle count.
    /// </summary>
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 2.1f,
            [
                .. Members<Clip>(typeof(Clips))
                    .Select(clip => (clip.Name, stage.Trooper(Team.Blue).Playing(clip.Value).Turned(Yaw - 20))),
                (
                    "sword",
                    stage.Trooper(Team.Red).Holding(Held.Sword).Playing(Armies.Striking(Weapon.Sword)).Turned(Yaw - 20)
                ),
                (
                    "rifle",
                    stage.Trooper(Team.Red).Holding(Held.Rifle).Playing(Armies.Striking(Weapon.Gun)).Turned(Yaw - 20)
                ),
                (
                    $"posed ({Troops.Posed(Team.Red.Colour).TriangleCount})",
                    stage.Place(Troops.Posed(Team.Red.Colour)).Turned(Yaw)
                ),
            ]
        );
}

/// <summary>Two armies in formation, one in a block and one in a wedge, with some of them hurt.</summary>
public sealed class ArmySheet : KitSheet
{
    protected override void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(new Area(40, 60));
        stage.Camera.Watch(Vector3.Zero, new(0, 16, -15));
        var blue = Armies.Block(40, perRank: 8);
        var red = Armies.Wedge(36);
        // Soldiers 0, 3, 6 and so on get a sword, the others nothing.
        for (var i = 0; i < blue.Length; i++)
            Soldier(stage, Team.Blue, blue.InFormation(i, new(0, 0, -3)), i % 3 == 0 ? Held.Sword : null, i);
        // The heading turns the formation as a whole; Soldier turns each red trooper by the same
        // 180 degrees, so change both together.
        for (var i = 0; i < red.Length; i++)
            Soldier(stage, Team.Red, red.InFormation(i, new(0, 0, 4), heading: 180), i % 4 == 0 ? Held.Rifle : null, i)
                .Playing(Clips.Run);
    }

    /// <summary>
    /// Returns the soldier so that the caller can add a clip, as the red army does.
    /// </summary>
    static Node Soldier(Stage stage, Team team, Vector3 at, Mesh? weapon, int index)
    {
        var soldier = stage.Trooper(team, at);
        if (team == Team.Red)
            soldier.Turned(180);
        if (weapon != null)
            soldier.Holding(weapon);
        // The health hangs on the index alone, so the bars stay put. The order of the cases
        // matters: 35 divides by both 5 and 7 and gets 0.35.
        soldier.HealthBar(_ =>
            index % 5 == 0 ? 0.35f
            : index % 7 == 0 ? 0.7f
            : 1
        );
        return soldier;
    }
}

/// <summary>Two armies of a hundred each, three seconds into their fight.</summary>
public sealed class BattleSheet : KitSheet
{
    protected override float Seconds => 3;

    protected override void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(new Area(60, 60));
        stage.Camera.Watch(Vector3.Zero, new(0, 22, -20));
        // Uses the same armies as the kit's bench, so a change there changes this picture too.
        KitBench.Armies(stage, 100);
    }
}
