namespace Fairground.Games.Puzzles.Coloring;

/// <summary>
/// A figure of one base colour. Tapped, then sent to a spot, it walks there; the first to arrive stands on the spot,
/// and the next one to reach it jumps on, mixing the two colours into the spot's paint.
/// </summary>
public sealed class coloringGuy : Behaviour
{
    public const float SettleDelay = 0.25f;
    public const float MixDelay = 0.15f;

    public string color;
    public string? finalColor;
    public bool shallJump;
    public bool isSelected;
    public bool hasDone;
    public bool hasMoved;
    public Node arrow;
    public Node? target;
    public coloringColorpos? curColorPos;
    public coloringGuy? curGuy;
    public coloringPlayer player;
    public Agent agent;
    public Animator animator;
    public Clip animWalk;
    public Clip animIdle;
    public Clip animJump;

    protected override void Pressed()
    {
        if (hasMoved)
            return;
        player.clearSelection();
        player.selectedGuy = this;
        isSelected = true;
        arrow.Show();
    }

    public void move()
    {
        hasDone = false;
        hasMoved = true;
        agent.Enabled = true;
        agent.Destination = target!.Position;
        player.selectedGuy = null;
        player.selectedPos = null;
        isSelected = false;
        arrow.Hide();
    }

    protected override void Frame()
    {
        if (!shallJump)
            animator.Clip = agent.Velocity.LengthSquared() < 1e-10f ? animIdle : animWalk;
        if (Keys.WentDown(Key.A))
        {
            shallJump = true;
            animator.Clip = animJump;
        }
        if (Keys.WentDown(Key.S))
            shallJump = false;
    }

    protected override void TouchBegan(Node other)
    {
        if (other == target && other.Find<coloringColorpos>() is { } spot)
            Arrive(spot);
        // An occupant mixes with the first figure that joins it, and with no other: a second that comes within the
        // mixing time walks on, so that one spot is never judged twice.
        else if (other.Tag == "good" && hasDone && curGuy == null && other.Find<coloringGuy>() is { } joiner)
        {
            finalColor = Paints.Mix(color, joiner.color) ?? finalColor;
            curGuy = joiner;
            After(MixDelay, setColorize);
        }
    }

    void Arrive(coloringColorpos spot)
    {
        curColorPos = spot;
        if (spot.guy != null)
        {
            shallJump = true;
            animator.Clip = animJump;
        }
        else
            After(SettleDelay, setCollision);
    }

    public void setCollision()
    {
        hasDone = true;
        agent.Enabled = false;
        curColorPos!.guy = this;
    }

    public void setColorize()
    {
        var spot = curColorPos!;
        if (finalColor != null && Paints.Looks.TryGetValue(finalColor, out var paint))
            spot.paint.SetMaterial(paint);
        spot.guy = null;
        spot.appliedColor = finalColor;
        spot.checkColor();
        curGuy!.Node.Hide();
        Node.Hide();
    }
}
