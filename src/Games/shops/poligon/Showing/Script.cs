/*
 * Prompts the player through a fixed list of keys, one entry at a time. It watches the keyboard
 * separately from poligonPlayer, so a key pressed out of turn still acts there but doesn't advance
 * the list. Place feeds the guide arrow and Cue the prompter.
 */
namespace Fairground.Games.Shops.Poligon;

/// <summary>Follows the keys through the day's two customers, to say which comes next and where it is best done.</summary>
sealed class Script(poligonPlayer player, Node paySpot) : Behaviour
{
    readonly (Key Key, string Line, Node? Place)[] steps =
    [
        (Key.Q, "Let a customer in", null),
        (Key.W, "Take the money", null),
        (Key.E, "Fetch ear defenders", player.h[0]),
        (Key.R, "Hand them over", player.pistol),
        (Key.T, "Fetch ammunition", player.a[0]),
        (Key.Y, "Load the pistol: fire!", player.pistol),
        (Key.A, "Pay for a second lane", paySpot),
        (Key.S, "Take the spare pistol", player.pistol2),
        (Key.D, "Trade up to a rifle", player.pistol),
        (Key.F, "Take the money", null),
        (Key.G, "Fetch ear defenders", player.h[1]),
        (Key.H, "Hand them over", player.rifle),
        (Key.J, "Fetch ammunition", player.a[1]),
        (Key.K, "Load the rifle: fire!", player.rifle),
    ];
    /// <summary>
    /// Index of the key awaited; once it equals the number of steps, nothing is left to press.
    /// </summary>
    int step;

    /// <summary>Every key has been pressed, and the last shot fired.</summary>
    public bool IsOver => step == steps.Length && player.Customer is not { isFiring: true };

    public Node? Place => step < steps.Length ? steps[step].Place : null;

    /// <summary>
    /// The first arm that fits wins. The end of the list is tested before the arms that index
    /// steps, which would otherwise run past it.
    /// </summary>
    public Cue Cue =>
        player.Customer switch
        {
            { isFiring: true } => new("Bang! Bang! Bang!"),
            { isPaying: true } => new("The customer is paying"),
            _ when step == steps.Length => new("That was the day's last customer"),
            { doneFiring: false, agent.HasDestination: true }
                when steps[step].Key is Key.W or Key.F or Key.Y or Key.K => new("Wait for the customer"),
            _ => new(steps[step].Line, steps[step].Key),
        };

    protected override void Frame()
    {
        if (step < steps.Length && Keys.WentDown(steps[step].Key))
            step++;
    }
}
