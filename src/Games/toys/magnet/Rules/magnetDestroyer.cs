namespace Fairground.Games.Toys.Magnet;

/// <summary>A collecting zone along an edge of the arena: what is pushed in pays, and is gone.</summary>
public sealed class magnetDestroyer : Behaviour
{
    public magnetPlayer player;

    /// <summary>For the scene to show the catch: the thing taken, and what it paid.</summary>
    public Action<Node, float>? Taken { get; set; }

    protected override void TouchBegan(Node other)
    {
        var pay = PayFor(other.Tag);
        if (pay == 0)
            return;
        player.money += pay;
        other.Hide();
        Taken?.Invoke(other, pay);
    }

    /// <summary>What a loose thing of that tag is worth, or 0 for anything else.</summary>
    public static float PayFor(string tag) =>
        tag switch
        {
            "cube" => 0.75f,
            "dollar" => 0.40f,
            "diamond" => 1.00f,
            _ => 0,
        };
}
