namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>A gear of the money belt, which turns on its spot for the look of it.</summary>
public sealed class moneygunpathGear : Behaviour
{
    public const float Rate = 100;

    /// <summary>Turns about the world's forward axis when set, else about its back axis.</summary>
    public bool leftRotate;

    protected override void Frame() =>
        Node.TurnAbout(Node.Position, leftRotate ? Axis.Forward : Axis.Back, Rate * FrameTime);
}
