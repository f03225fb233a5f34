namespace Fairground.Games.Combat.TowerDefense;

/// <summary>A charge before the tower's front that blasts the enemies there at a tap; a second stick makes it a bomb.</summary>
public sealed class towerdefenseExplosive : Behaviour
{
    const float BlastFor = 0.25f;

    public towerdefensePlayer player;

    /// <summary>The blast area, tagged "point2".</summary>
    public Node expArea;
    public Node exp;

    /// <summary>What a second stick turns it into; none for the bomb itself.</summary>
    public Node? bomb;

    public void deleteArea() => expArea.Hide();

    protected override void TouchBegan(Node other)
    {
        if (bomb == null || other.Find<towerdefenseDraggedobj>() is not { type: 1 })
            return;
        player.SetExplosive(2);
        bomb.Show();
        Node.Hide();
    }

    protected override void Pressed()
    {
        if (!Node.Active || !player.began)
            return;
        expArea.Show();
        // Shown anew, so that each tap goes off with its own blast.
        exp.Hide();
        exp.Show();
        After(BlastFor, deleteArea);
    }
}
