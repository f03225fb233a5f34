/*
 * Moves the crowd, answers the gates and sets the enemies on. Blocks join curNumbers in spawn and
 * leave it through numberrunNumber.removeAtPlayer, a short delay after redraw finds their value
 * outside 1 to 9.
 */
namespace Fairground.Games.Runners.NumberRun;

/// <summary>
/// Leads a crowd of number blocks: a spawn gate adds ten, other gates count every block up or down, and on a key the
/// enemies walk at the crowd while it stands. Nothing ends the run.
/// </summary>
public sealed class numberrunPlayer : Behaviour
{
    public const int Batch = 10;
    public const float SpawnDelay = 0.075f;
    const float JitterX = 0.2f;
    const float JitterZ = 0.1f;

    public bool canMove;
    public int countToSpawn;
    public float speed;
    public float dragspeed;
    public Template par;
    public Template numberPrefab;
    public numberrunEnemy[] firstEnemies;
    public numberrunEnemy[] secondEnemies;
    public List<numberrunNumber> curNumbers = [];
    public Joystick joystick;
    public Vector3 desiredPos;

    /// <summary>
    /// Makes one block and books the next call, until countToSpawn reaches 0: a batch of ten takes
    /// nine waits of 0.075, or 0.675 seconds. The block joins the list before Puff, which reads
    /// curNumbers[0].
    /// </summary>
    public void spawn()
    {
        if (countToSpawn <= 0)
            return;
        var at = Node.Position + new Vector3(Random.Float(-JitterX, JitterX), 0, Random.Float(-JitterZ, JitterZ));
        var block = numberPrefab.Copy(at, numberPrefab.Node.Rotation).Get<numberrunNumber>();
        block.player = this;
        block.Node.SetParent(Node);
        curNumbers.Add(block);
        Puff();
        countToSpawn--;
        After(SpawnDelay, spawn);
    }

    protected override void Frame()
    {
        if (canMove)
        {
            desiredPos = new Vector3(joystick.Horizontal, 0, joystick.Vertical) * dragspeed * FrameTime;
            Node.Position += desiredPos;
            Node.MoveLocally(Axis.Forward * speed * FrameTime);
        }
        if (Keys.WentDown(Key.A))
        {
            foreach (var enemy in firstEnemies.Concat(secondEnemies))
                enemy.attack();
            canMove = false;
        }
        // Read after A, so if both go down in one frame the crowd runs on.
        if (Keys.WentDown(Key.Q))
            canMove = true;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            CountEvery(+8, other);
        else if (other.Tag == "trigger 2")
            CountEvery(-3, other);
        else if (other.Tag == "trigger 3")
        {
            countToSpawn += Batch;
            spawn();
            other.Hide();
        }
    }

    void CountEvery(int change, Node gate)
    {
        // redraw puts off a block's removal with After, so the list does not change during this
        // loop. With +8, a 1 becomes 9 and stays, while a 2 becomes 10 and drops out.
        foreach (var block in curNumbers)
        {
            block.value += change;
            block.redraw();
            Puff();
        }
        gate.Hide();
    }

    void Puff() => par.Copy(curNumbers[0].Node.Position, par.Node.Rotation);
}
