namespace Fairground.Games.Toys.WheelVacuum;

/// <summary>The vacuum's controller: the spin of its wheels and propeller, and how hard it pulls the bills.</summary>
public sealed class wheelvacuumPlayer : Behaviour
{
    /// <summary>Degrees per second of the wheels and the propeller.</summary>
    public float rotSpeed;

    /// <summary>The bills' top speed toward the propeller, in units per second.</summary>
    public float maxSpeed;

    /// <summary>What a bill in the suction zone gains in speed at every physics step.</summary>
    public float speedIncrease;
    public Node w2;
    public Node w3;
    public Template smokePar;

    protected override void Frame()
    {
        // The first wheel's values stand as they are: "a" after "s" brings the spin and the pull back down.
        if (Keys.WentDown(Key.A))
        {
            w2.Show();
            (rotSpeed, maxSpeed, speedIncrease) = (140, 1, 0.04f);
            smokePar.Copy(at: w2.Position);
        }
        if (Keys.WentDown(Key.S))
        {
            w3.Show();
            (rotSpeed, maxSpeed, speedIncrease) = (rotSpeed + 250, 2.5f, 0.06f);
            smokePar.Copy(at: w3.Position);
        }
    }
}
