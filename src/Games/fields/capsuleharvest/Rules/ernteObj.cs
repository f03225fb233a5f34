/*
 * Gives a plant a random height and turn at the start, and turns it into a low, thin stub when the
 * blade touches it, adding one to the blade's count.
 */
namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>A standing crop of one of five heights. The blade leaves a stub of it.</summary>
public sealed class ernteObj : Behaviour
{
    const float HeightStep = 0.15f;
    const float StubWidth = 0.1f;
    const float StubHeight = 0.2f;

    public int decreaseCount;
    public Template par;

    protected override void Start()
    {
        for (decreaseCount = Random.Int(0, 5); decreaseCount > 0; decreaseCount--)
            Node.Y -= HeightStep;
        Node.Rotation = Turn.Yaw(Random.Float(-90, 90));
        Node.Tag = "sponge";
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        par.Copy(Node.Position);
        Node.Scale = new(StubWidth, Node.Scale.Y, StubWidth);
        Node.Y = StubHeight;
        other.Get<ernteBlade>().harvested++;
        // Untagged, the stub drops out of both the win check and the crop counter.
        Node.Tag = Node.NoTag;
    }
}
