namespace Fairground.Games.Runners.Pencil;

/// <summary>Carries the pencil down the desk while it runs; the pencil steers itself inside it.</summary>
public sealed class pencilParent : Behaviour
{
    public const float Speed = 5;

    public playerPencil player;

    protected override void Step()
    {
        if (player.began && !player.done)
            Node.RunAhead(Speed);
    }
}
