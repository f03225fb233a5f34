/*
 * Runs a battle from spawn() to its end. The army marches until it touches the node tagged "wc";
 * that raises canAttack, which the enemies read every frame. From then on and before,
 * checkSoldiers counts the nodes tagged "good" and "bad" once a second. A win is passed to the
 * player, who reloads the world, while a loss goes through goIdle, goIdle2 and goIdle3, which put
 * both armies, the camera and the farmer back for another try.
 */
using Fairground.Games.Combat.MergeHouseArmy;

namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>
/// The army on the runner track: it marches on by itself, is steered from side to side, and on the battlefield its
/// soldiers charge the enemy. It checks every second whether either side is gone.
/// </summary>
public sealed class moneygrowArmyController : Behaviour
{
    public const float MarchSpeed = 3;
    public const float SteerGain = 9;
    public const float HalfWidth = 1.7f;
    public const float StopAfter = 0.85f;
    public const float CheckEvery = 1;

    public int armysize;
    public Node[] soldiers;
    public bool canMove;
    public bool canAttack;
    public bool done;
    public moneygrowPlayer player;
    public moneygrowEnemyController enemyController;
    public Node cam;
    public Node lostText;
    public Node winText;
    public Node winPar;
    public Node textPanel;
    public Label soldierText;
    public Joystick joystick;
    public Vector3 desiredPos;
    public Vector3 startPos;
    public IReadOnlyList<Node> remainingSoldiers = [];
    public IReadOnlyList<Node> remainingEnemies = [];

    protected override void Start() => startPos = Node.Position;

    protected override void Step()
    {
        if (canMove)
            Node.MoveLocally(Axis.Forward * MarchSpeed * FrameTime);
    }

    protected override void Frame()
    {
        // Steering works on both axes, so pushing the stick forward adds to the march and pulling
        // it back slows it.
        desiredPos = new Vector3(joystick.Horizontal, 0, joystick.Vertical) * SteerGain * FrameTime;
        Node.Position += desiredPos;
        // Clamped after the move, so the army slides along the edge: from X = 1.65 a step of 0.15
        // would give 1.8 and ends at 1.7.
        Node.Position = Node.Position with { X = Math.Clamp(Node.Position.X, -HalfWidth, HalfWidth) };
        soldierText.Text = armysize.ToString();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wc")
            return;
        canAttack = true;
        textPanel.Hide();
        // The march goes on for 0.85 seconds at speed 3, which carries the army about 2.5 units
        // past the contact.
        After(StopAfter, stopMoving);
    }

    /// <summary>Shows as many soldiers as the army holds and sets off.</summary>
    public void spawn()
    {
        soldiers.ShowFirst(armysize);
        canMove = true;
        After(CheckEvery, checkSoldiers);
        textPanel.Show();
    }

    public void stopMoving() => canMove = false;

    public void checkSoldiers()
    {
        // Renewed before the exits below, so the check keeps running even once done is set; Cancel
        // in goIdle is what ends it after a loss.
        After(CheckEvery, checkSoldiers);
        remainingSoldiers = World.AllTagged("good");
        remainingEnemies = World.AllTagged("bad");
        if (done)
            return;
        // Enemies are counted first, so a battle in which both sides are gone at the same check is
        // a win.
        if (remainingEnemies.Count == 0)
        {
            done = true;
            winText.Show();
            winPar.Show();
            player.won();
        }
        else if (remainingSoldiers.Count == 0)
        {
            done = true;
            lostText.Show();
            // The steps are 0.2 seconds apart because the soldiers are first shown, then reset,
            // and only then hidden again.
            After(2.5f, goIdle);
            After(2.7f, goIdle2);
            After(2.9f, goIdle3);
        }
    }

    public void goIdle()
    {
        player.goIdle();
        enemyController.regroup();
        cam.Get<cameraFlower>().resetPos();
        Node.Position = startPos;
        (canMove, canAttack, done) = (false, false, false);
        lostText.Hide();
        // The next spawn() starts its own chain of checks; without this the old one would run
        // beside it.
        Cancel(checkSoldiers);
        foreach (var soldier in soldiers)
            soldier.Show();
    }

    public void goIdle2()
    {
        foreach (var soldier in soldiers)
            soldier.Get<moneygrowSoldier>().resetStart();
    }

    public void goIdle3()
    {
        foreach (var soldier in soldiers)
            soldier.Hide();
    }
}
