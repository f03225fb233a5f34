namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>A crop that throws off a piece when the blade meets it.</summary>
public sealed class capsuleharvestObj : Behaviour
{
    const float Throw = 4;
    const float CutHeight = 0.05f;

    public Template cutPrefab;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        cutPrefab.Copy(Node.Position + Axis.Up).Get<Body>().AddImpulse(Axis.Up * Throw);
        Node.Y = CutHeight;
    }
}
