/*
 * Carries the grain that the harvester pours in and sells it on the unloading pad. The harvester
 * writes the amounts directly and calls takeGrain so that the heap follows. On the pad, TouchBegan
 * stops the tractor, tips the trailer and starts unloadGrain, which moves one portion at a time
 * into the farm's sold totals. When both kinds are gone, FinishUnloading lowers the trailer and
 * gives control back.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>The grain trailer. On the grain pad it holds the tractor, tips, and sells its load.</summary>
public sealed class tillagemaniaTrailer : Behaviour
{
    const float MostOfAKind = 1000;
    const float SavePeriod = 1;

    public bool isUnloading;

    /// <summary>Kilograms of grain. It may hold both kinds.</summary>
    public float capacity,
        totalAmount,
        wheatAmount,
        cornAmount;

    /// <summary>How far the heap rises with each portion.</summary>
    public float grainMoveVal;

    public playerTractor player;
    public tillagemaniaTractor tractor;
    public Node grain,
        grainRisen,
        defaultTrailer,
        risenTrailer,
        unloadPar,
        wheatIcon,
        cornIcon;
    public Colour matWheat,
        matCorn;
    public Image bar;

    /// <summary>
    /// Follows the total of the last Frame, so a portion poured since then does not count yet.
    /// </summary>
    public bool IsFull => totalAmount >= capacity;

    protected override void Start()
    {
        (wheatAmount, cornAmount) = (Store.Float("trailer wheat amount"), Store.Float("trailer corn amount"));
        Every(SavePeriod, SavePeriod, save);
    }

    protected override void Frame()
    {
        totalAmount = wheatAmount + cornAmount;
        (wheatAmount, cornAmount) = (Math.Clamp(wheatAmount, 0, MostOfAKind), Math.Clamp(cornAmount, 0, MostOfAKind));
        bar.Fill = totalAmount / capacity;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "grain unload" || !tractor.trailerEnabled || totalAmount <= 0)
            return;
        // The tractor moves only while this flag is set, so it stands still until FinishUnloading.
        tractor.isEnabled = false;
        // The risen heap takes its place. Because it stays hidden, the next takeGrain shows it
        // again instead of raising it.
        grain.Hide();
        Tip(true);
        unloadGrain();
    }

    public void takeGrain()
    {
        if (grain.Active)
        {
            RaiseHeap(grainMoveVal);
            return;
        }
        grain.Show();
        if (wheatAmount <= 0 && cornAmount <= 0)
            return;
        // Both heaps get the same colour, so it does not change when the trailer tips. Wheat's
        // colour wins if both kinds are aboard.
        foreach (var heap in new[] { grain, grainRisen })
            heap.Recoloured(wheatAmount > 0 ? matWheat : matCorn);
    }

    void unloadGrain()
    {
        // Wheat goes first: with 2 portions of wheat and 1 of corn, three calls sell and the
        // fourth finishes.
        if (wheatAmount > 0)
            Sell(ref wheatAmount, ref player.soldWheat);
        else if (cornAmount > 0)
            Sell(ref cornAmount, ref player.soldCorn);
        else
            FinishUnloading();
    }

    void Sell(ref float amount, ref float sold)
    {
        (amount, sold) = (amount - Grain.Portion, sold + Grain.Portion);
        // Lowers the heap by as much as one portion raised it.
        RaiseHeap(-grainMoveVal);
        After(Grain.FlowGap, unloadGrain);
    }

    void FinishUnloading()
    {
        Tip(false);
        wheatIcon.Active = cornIcon.Active = false;
        // If the player has gone over to the harvester meanwhile, switching the tractor on would
        // make the joystick move both.
        if (!player.harvester.isEnabled)
            tractor.isEnabled = true;
    }

    void Tip(bool isTipped)
    {
        isUnloading = grainRisen.Active = risenTrailer.Active = unloadPar.Active = isTipped;
        defaultTrailer.Active = !isTipped;
    }

    void RaiseHeap(float step)
    {
        // Both heaps move, though only one may be showing, so that they match when Tip swaps them.
        grain.LocalPosition += Axis.Up * step;
        grainRisen.LocalPosition += Node.Up * step;
    }

    void save()
    {
        Store.SetFloat("trailer wheat amount", wheatAmount);
        Store.SetFloat("trailer corn amount", cornAmount);
    }
}
