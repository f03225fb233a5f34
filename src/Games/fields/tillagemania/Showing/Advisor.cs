/*
 * Turns the farm's present state into one line of advice, keeping no memory between calls. Next
 * picks a branch by the lesson reached; the work methods look for the nearest crop, hay, bale or
 * plot and return null when they have nothing to ask, which lets the next one in the chain speak.
 * Harvest, Pour, Cultivate and With then put the steps needed first, such as changing vehicle or
 * fitting a tool, ahead of the goal itself.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>A line that says what to do, and perhaps the place to do it at or the button to do it with.</summary>
sealed record Advice(string English, string Portuguese, Node? Place = null, Node? Button = null);

/// <summary>Works out the next thing to do from the state of the farm.</summary>
sealed class Advisor(playerTractor farm, FarmPads pads)
{
    /// <summary>
    /// Compared with haystackCount in the Bale lesson: at 16 straw goes ahead of grain, at 15 grain
    /// still comes first unless a straw tool is already in use.
    /// </summary>
    const int HayForFourBales = 16;

    /// <summary>
    /// The Portuguese names carry their article because it changes with gender; the English article
    /// stands in the sentence in With. A tool passed to With needs an entry here, or the lookup
    /// throws.
    /// </summary>
    static readonly Dictionary<Tool, (string English, string Portuguese)> ToolNames = new()
    {
        [Tool.Trailer] = ("trailer", "o reboque"),
        [Tool.Cultivator] = ("cultivator", "o cultivador"),
        [Tool.Sower] = ("sower", "a semeadora"),
        [Tool.Baler] = ("baler", "a enfardadeira"),
        [Tool.Collector] = ("bale collector", "o coletor de fardos"),
    };

    tillagemaniaHarvester Harvester => farm.harvester;
    tillagemaniaTractor Tractor => farm.tractor;

    /// <summary>
    /// The harvester's camera decides which vehicle counts as the current one, and distances are
    /// measured from it.
    /// </summary>
    public Node Vehicle => farm.camHarvester.Node.Active ? Harvester.Node : Tractor.Node;

    bool WantsBales =>
        farm.tutCompleted is Lesson.Bale or Lesson.Collect
        || IsOpen(slot => farm.orderType[slot] == playerTractor.BaleOrder);

    /// <summary>Only wheat leaves hay.</summary>
    bool WantsWheat => WantsBales || IsOpen(slot => farm.orderWheat[slot] == 1);

    /// <summary>Straw comes before grain while the tutorial teaches it, and once its tool is at work.</summary>
    bool IsOnStraw =>
        farm.tutCompleted == Lesson.Collect
        || (farm.tutCompleted == Lesson.Bale && farm.haystackCount >= HayForFourBales)
        || (Vehicle == Tractor.Node && Tractor.Fitted is Tool.Baler or Tool.Collector);

    /// <summary>
    /// Arms are tried from the top, so the second covers only the lessons after FillTank. In the
    /// last, StrawWork comes before grain or after it, and FieldWork must stay at the end because
    /// it always has an answer.
    /// </summary>
    public Advice Next() =>
        farm.tutCompleted switch
        {
            <= Lesson.FillTank => Harvest(Nearest<wheatTest>()),
            <= Lesson.FillTrailer => InProgress() ?? Pour(),
            Lesson.Cultivate => Cultivate(Nearest<tillagemaniaHarvestedcrop>()),
            _ => InProgress() ?? (IsOnStraw ? StrawWork() : null) ?? GrainWork() ?? StrawWork() ?? FieldWork(),
        };

    Advice? InProgress() =>
        Tractor.trailer.isUnloading ? new("Selling the grain...", "Vendendo os grãos...")
        : Harvester.curTrailer != null ? new("Stay here while the grain pours", "Espere enquanto os grãos caem")
        : null;

    Advice? GrainWork()
    {
        // Grain is not mixed in the tank: with wheat aboard and no corn, wheat crops pass and corn
        // crops are skipped. An empty tank accepts both.
        var ripe = Nearest<wheatTest>(crop =>
            !crop.shallFly && (crop.type == Grain.Wheat ? Harvester.cornAmount : Harvester.wheatAmount) <= 0
        );
        // A part-filled tank is also poured once no crop that may join it is left.
        var mustPour = Harvester.IsFull || (Harvester.totalAmount > 0 && ripe == null);
        // A part-filled trailer is sold only if the harvester needn't pour first, and then if
        // nothing is ripe or the player is already driving with the trailer on.
        var mustSell =
            Tractor.trailer.IsFull
            || (
                Tractor.trailer.totalAmount > 0
                && !mustPour
                && (ripe == null || Tractor.trailerEnabled && Tractor.isEnabled)
            );
        // Selling is tested before pouring, so a full trailer is emptied before a full harvester
        // is sent to it.
        return mustSell
                ? With(
                    Tool.Trailer,
                    new(
                        "Pull the trailer onto the pad at the silos",
                        "Leve o reboque à plataforma dos silos",
                        pads.Grain
                    )
                )
            : mustPour ? Pour()
            : ripe != null ? Harvest(ripe)
            : null;
    }

    Advice? StrawWork()
    {
        if (!WantsBales || farm.tutCompleted < Lesson.Bale)
            return null;
        var (hay, bale, held) = (NearestTagged("hay"), NearestTagged("bale"), Tractor.collector.baleCount);
        // Baling goes first unless the collector is on and already holds bales; with two aboard,
        // the advice stays with loading and does not ask for a change of tool.
        if (hay != null && (held == 0 || !Tractor.collectorEnabled))
            return With(
                Tool.Baler,
                new("Pull the baler over every haystack", "Passe a enfardadeira por todo o feno", hay)
            );
        // Null here passes the Bale lesson on to grain work, which can leave more hay.
        if (farm.tutCompleted == Lesson.Bale)
            return null;
        if (bale != null && held < Tractor.collector.capacity)
            return With(
                Tool.Collector,
                new("Drive into the bales to load four", "Passe pelos fardos para carregar quatro", bale)
            );
        // A part load also goes to the barn once no bale is left to pick up, but only when the
        // tutorial is over.
        return held > 0 && farm.tutCompleted == Lesson.Over
            ? With(
                Tool.Collector,
                new("Take the bales to the pad at the barn", "Leve os fardos à plataforma do celeiro", pads.Bales)
            )
            : null;
    }

    Advice FieldWork()
    {
        if (Nearest<tillagemaniaHarvestedcrop>() is { } stubble)
            return Cultivate(stubble);
        var free = Nearest<tillagemaniaPlantpos>(plot => plot is { field: 1, linkedObjType: CropStage.None });
        if (free == null || farm.tutCompleted < Lesson.Sow)
            return new("The crops are growing...", "A plantação está crescendo...");
        // True when both sides agree: wheat wanted and wheat loaded, or wheat not wanted and
        // another seed loaded.
        if (WantsWheat == (Tractor.sowerCollider.seed == Grain.Wheat))
            return With(
                Tool.Sower,
                new("Pull the sower over the bare soil", "Passe a semeadora pela terra livre", free)
            );
        return With(
            Tool.Sower,
            WantsWheat
                ? new("Choose wheat seed at the tool shed", "Escolha semente de trigo na oficina", pads.Tools)
                : new("Choose corn seed at the tool shed", "Escolha semente de milho na oficina", pads.Tools)
        );
    }

    Advice Harvest(Node? crop) =>
        InHarvester(new("Drive through the crop to fill the tank", "Passe pela plantação para encher o tanque", crop));

    Advice Pour() =>
        Harvester.pipeOpen.Active
            ? With(
                Tool.Trailer,
                new(
                    "Pull the trailer up beside the harvester",
                    "Pare o reboque ao lado da colheitadeira",
                    Harvester.Node
                )
            )
            : InHarvester(new("Open the pipe", "Abra o tubo", Button: farm.harvesterPipeButton));

    Advice Cultivate(Node? stubble) =>
        With(
            Tool.Cultivator,
            new("Pull the cultivator over all the stubble", "Passe o cultivador por todo o restolho", stubble)
        );

    Advice InHarvester(Advice then) =>
        Vehicle == Harvester.Node
            ? then
            : new("Switch to the harvester", "Troque para a colheitadeira", Button: farm.vehicleSwitchButton);

    /// <summary>
    /// Checks the vehicle, then the tool, and gives the caller's advice only when both are right. A
    /// player in the harvester is therefore told to switch before hearing of the tool shed.
    /// </summary>
    Advice With(Tool tool, Advice then) =>
        Vehicle != Tractor.Node ? new("Switch to the tractor", "Troque para o trator", Button: farm.vehicleSwitchButton)
        : Tractor.Fitted != tool
            ? new(
                $"Fit the {ToolNames[tool].English} at the tool shed",
                $"Engate {ToolNames[tool].Portuguese} na oficina",
                pads.Tools
            )
        : then;

    /// <summary>
    /// The count is tested first, so asksFor is not run for slots beyond the level's orders.
    /// </summary>
    bool IsOpen(Func<int, bool> asksFor) =>
        Enumerable
            .Range(0, playerTractor.OrderSlots)
            .Any(slot => slot < farm.orderCount && asksFor(slot) && !farm.IsFilled(slot));

    Node? NearestTagged(string tag) => farm.World.AllTagged(tag).Nearest(Vehicle.Position);

    /// <summary>
    /// Without a filter, every component of the type is a candidate. Callers treat null as nothing
    /// found.
    /// </summary>
    Node? Nearest<T>(Func<T, bool>? fits = null)
        where T : Component =>
        farm.World.All<T>().Where(fits ?? (_ => true)).Select(thing => thing.Node).Nearest(Vehicle.Position);
}
