namespace Fairground.Games.Toys.CarHole;

/// <summary>A treat that, once eaten, shrinks bite by bite and bursts.</summary>
public sealed class hungrysnakeFood : Behaviour
{
    const float BiteGap = 0.075f;

    /// <summary>How much each bite takes off its scale: a twelfth and a half of its width at the start.</summary>
    public float val;

    public Template par;

    protected override void Start() => val = Node.Scale.X / 12.5f;

    public void beEaten() => reduce();

    public void reduce()
    {
        if (Node.Scale.X > val)
        {
            Node.Scale -= new Vector3(val);
            After(BiteGap, reduce);
            return;
        }
        par.Copy(Node.Position);
        Node.Hide();
    }
}
