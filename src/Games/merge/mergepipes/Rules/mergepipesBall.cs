namespace Fairground.Games.Merge.MergePipes;

/// <summary>A ball from a pipe. Where it lands on a scoring ground it shows the ground's amount, pays 1 and goes.</summary>
public sealed class mergepipesBall : Behaviour
{
    static readonly Quaternion LabelTilt = Turn.Of(45, 0, 0);

    public Template par;

    /// <summary>A floating label that drifts up and fades.</summary>
    public Template text;

    public mergepipesPlayer player;

    protected override void Start() => player = World.FindTagged("Player")!.Get<mergepipesPlayer>();

    protected override void CollisionBegan(Node other)
    {
        if (other.Tag != "coin" || !Node.Active)
            return;
        par.Copy(Node.Position);
        var label = text.Copy(Node.Position);
        label.Get<Label>().Text = "+" + other.Get<mergepipesGround>().amount.Text();
        label.Rotation = LabelTilt;
        player.earn();
        Node.Hide();
    }
}
