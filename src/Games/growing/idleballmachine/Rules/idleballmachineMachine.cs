namespace Fairground.Games.Growing.IdleBallMachine;

/// <summary>A dropper over the board, which lets a ball go whenever the controller's interval has passed.</summary>
public sealed class idleballmachineMachine : Behaviour
{
    public const float Push = 4;

    static readonly Vector3 Spout = new(0, -0.128f, -0.723f);

    public idleballmachinePlayer player;
    public Template ball;
    public Template smokePar;
    public float spawnSpeed;

    protected override void Start() => After(player.speed, spawn);

    public void spawn()
    {
        // The interval is read anew for every drop, so a purchase tells at the next one.
        After(player.speed, spawn);
        smokePar.Copy(Node.Position + Spout, smokePar.Node.Rotation);
        var dropped = ball.Copy(Node.Position + Spout, ball.Node.Rotation);
        dropped.Get<Body>().AddImpulse(Axis.Back * Push);
    }
}
