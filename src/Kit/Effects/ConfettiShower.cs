/*
 * Runs a burst of 130 paper pieces as children of one canvas node, and moves that shower under a
 * panel's backdrop where there is one. Waking makes the pieces once; each showing puts them back
 * at the sides with new speeds, and each late frame moves them until the last has dropped to the
 * floor and the node hides. Piece i is both child i and velocities[i], so no other child may come
 * before the pieces.
 */
namespace Fairground.Kit;

/// <summary>Shoots paper up from the canvas's bottom corners and lets it flutter down. Then it hides, to be shown again.</summary>
internal sealed class ConfettiShower : Behaviour
{
    const int Pieces = 130;
    const float Gravity = 1500;
    const float Drag = 2.6f;
    const float Sway = 110;
    const float Margin = 60;

    readonly Vector3[] velocities = new Vector3[Pieces];
    float age;

    static float Floor => -Interface.Size.Y / 2 - Margin;

    protected override void Wake()
    {
        for (var i = 0; i < Pieces; i++)
            Node.Empty("paper")
                .Add(
                    new Image
                    {
                        Colour = World.Cosmetic.Pick(Effects.PartyColours),
                        Size = new(World.Cosmetic.Float(26, 52), 26),
                        Corner = i % 4 == 0 ? 13 : 4,
                    }
                );
    }

    protected override void Shown()
    {
        age = 0;
        Node.BringToFront();
        for (var i = 0; i < Pieces; i++)
        {
            // Even pieces get -1 and start on the left, odd ones get 1 and start on the right; the
            // negated side in the velocity sends both inward.
            var side = i % 2 * 2 - 1;
            Node.Children[i].At(side * Interface.Size.X / 2, Floor / 2, 0);
            velocities[i] = new(-side * World.Cosmetic.Float(100, 2700), World.Cosmetic.Float(1200, 5400), 0);
        }
    }

    protected override void LateFrame()
    {
        var seconds = World.EffectTime;
        var isFalling = false;
        age += seconds;
        for (var i = 0; i < Pieces; i++)
        {
            var (paper, flutter) = (Node.Children[i], age * (5 + i % 7) + i);
            // Dividing by the drag slows a piece without ever turning it back, however long the
            // frame. The fall levels off near 1500 / 2.6, about 577 units a second.
            velocities[i] = (velocities[i] + Axis.Down * Gravity * seconds) / (1 + Drag * seconds);
            paper.LocalPosition += (velocities[i] + Axis.Right * Sway * MathF.Sin(flutter / 2)) * seconds;
            paper.LocalRotation = Turn.Of(0, 0, flutter * 25 * (i % 3 - 1.3f));
            paper.Scale = new(1, 0.2f + 0.8f * MathF.Abs(MathF.Cos(flutter)), 1);
            isFalling |= paper.LocalPosition.Y > Floor;
        }
        if (!isFalling)
            Node.Hide();
    }
}

/// <summary>The place between a panel's dimmer and its face. While it is shown, confetti falls there, clear of the words.</summary>
internal sealed class ConfettiBackdrop : Behaviour
{
    protected override void LateFrame()
    {
        foreach (var shower in World.Each<ConfettiShower>())
            shower.Node.SetParent(Node);
    }
}
