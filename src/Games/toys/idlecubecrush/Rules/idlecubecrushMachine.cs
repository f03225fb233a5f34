namespace Fairground.Games.Toys.IdleCubeCrush;

/// <summary>
/// A barracks that sends out a soldier with a puff at its own pace, drawn once, less the controller's speed. An
/// interval of zero or less sends one a frame.
/// </summary>
public sealed class idlecubecrushMachine : Behaviour
{
    static readonly Vector3 SmokeAt = new(0, 0.2f, 1);
    const float AttackerHeight = 2;
    const float AttackerAhead = 0.75f;

    public float spawnSpeed;
    public float finalSpeed;
    public idlecubecrushPlayer player;
    public Template attacker;
    public Template smokePar;

    protected override void Start()
    {
        spawnSpeed = Random.Float(0.75f, 1.5f);
        After(spawnSpeed, spawn);
    }

    public void spawn()
    {
        var at = Node.Position;
        smokePar.Copy(at + SmokeAt);
        attacker.Copy(new Vector3(at.X, AttackerHeight, at.Z + AttackerAhead));
        finalSpeed = spawnSpeed - player.speed;
        After(finalSpeed, spawn);
    }
}
