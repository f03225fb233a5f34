namespace Fairground.Games.Combat.TowerDefense;

/// <summary>A pistol or a stick of dynamite from the shop, dragged onto the tower's gun or to its front.</summary>
public sealed class towerdefenseDraggedobj : Behaviour
{
    public const float SeatHeight = 0.515f;

    /// <summary>0 a pistol, 1 a stick of dynamite.</summary>
    public int type;
    public bool isCollided;
    public towerdefensePlayer player;

    /// <summary>The charge that the first stick placed at the front shows.</summary>
    public Node dynamite;
    public Vector3 startPos;

    protected override void Start() => startPos = Node.Position;

    protected override void TouchStays(Node other)
    {
        switch (other.Tag)
        {
            case "coin":
                isCollided = true;
                break;
            case "point" when type == 1:
                Node.Position = new(other.X, SeatHeight, other.Z);
                if (player.explosive == 0)
                {
                    player.SetExplosive(1);
                    dynamite.Show();
                }
                break;
            case "destroyer":
                Node.Position = startPos;
                break;
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "coin")
            isCollided = false;
    }
}
