namespace Fairground.Games.Growing.MoneyGrow;

// Going to battle and coming back: the farm and the runner track share one scene.
public sealed partial class moneygrowPlayer
{
    public const float ReloadAfter = 3;

    public moneygrowArmyController armyController;
    public Node camNormal;
    public Node camRunner;
    public Joystick joystickNormal;
    public Joystick joystickRunner;
    public IReadOnlyList<Node> allSpawnedSoldiers = [];
    public Vector3 startPos;

    /// <summary>Sends the waiting soldiers to the runner track as one army; with none waiting, nothing happens.</summary>
    public void goFight()
    {
        if (spawnedSoldiers <= 0)
            return;
        allSpawnedSoldiers = World.AllTagged("waiting soldier");
        foreach (var soldier in allSpawnedSoldiers)
        {
            soldier.Hide();
            soldier.Remove();
        }
        camNormal.Hide();
        camRunner.Show();
        joystickRunner.Node.Show();
        atRunner = true;
        armyController.armysize = spawnedSoldiers;
        spawnedSoldiers = 0;
        armyController.spawn();
    }

    /// <summary>Back at the farm after a lost battle.</summary>
    public void goIdle()
    {
        Node.Position = startPos;
        desiredPos = Vector3.Zero;
        Node.Rotation = Quaternion.Identity;
        camNormal.Show();
        joystickNormal.Node.Show();
        camRunner.Hide();
        joystickRunner.Node.Hide();
        atRunner = false;
    }

    /// <summary>A won battle: the next enemy army, the next level, and the farm again from the store.</summary>
    public void won()
    {
        Store.SetInt("enemyCount", level == 1 ? 80 : 114);
        Store.SetInt("level", level + 1);
        After(ReloadAfter, goNext);
    }

    public void goNext() => World.Reload();
}
