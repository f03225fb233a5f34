namespace Fairground.Games.Fields.TractorProps;

/// <summary>Drives within the grounds, and replaces the ram and the mortar that the props use up.</summary>
sealed class ShowTractor : Behaviour
{
    const float Speed = 4;
    const float TurnRate = 400;
    const float RefitPeriod = 0.2f;

    public Joystick joystick;
    public Area grounds;
    public Template ramPrefab;
    public Node mortar;

    Node? ram;

    protected override void Start() => Every(0, RefitPeriod, Refit);

    protected override void Frame()
    {
        var move = joystick.Move(Speed);
        Node.Position = grounds.Clamp(Node.Position + move);
        Node.FaceMove(move, TurnRate);
    }

    void Refit()
    {
        mortar.Show();
        if (!Node.Exists(ram))
            ram = ramPrefab.Copy(Node.ToWorld(new(0, 0.6f, 1.2f)), Node.Rotation, Node);
    }
}
