namespace Fairground.Games.Combat.HoleGun;

/// <summary>
/// The gun, tagged "Player": it walks up the road by itself, is steered by the stick, fires at a steady pace and
/// picks up what it walks into; its keys fire one more shot or stop it for good.
/// </summary>
public sealed class holegunGun : Behaviour
{
    public bool canMove;
    public float interval;
    public float speed;
    public float moveSpeed;
    public Template bullet;
    public Node failText;
    public Node firepos;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Start() => Every(Random.Float(0.25f, 0.75f), interval, fire);

    protected override void Frame()
    {
        if (canMove)
        {
            desiredPos = joystick.Move(speed);
            Node.Position += desiredPos;
        }
        if (Keys.WentDown(Key.A))
            fire();
        if (Keys.WentDown(Key.S))
        {
            Cancel(fire);
            failText.Show();
            canMove = false;
        }
        else if (canMove)
            Node.RunAhead(moveSpeed);
    }

    /// <summary>A shot made with its template's own rotation, so that it flies up the road whichever way the gun faces.</summary>
    public void fire() => bullet.Copy(firepos.Position, bullet.Node.Rotation);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff")
            other.Hide();
    }
}
