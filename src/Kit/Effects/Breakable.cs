namespace Fairground.Kit;

/// <summary>Hides its node in a shower of bits when something with that tag touches it.</summary>
/// <param name="height">How far above the node the bits appear.</param>
public sealed class Breakable(string byTag, Template bits, float height = 0) : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag != byTag)
            return;
        bits.Copy(Node.Position + Axis.Up * height);
        Node.Hide();
    }
}
