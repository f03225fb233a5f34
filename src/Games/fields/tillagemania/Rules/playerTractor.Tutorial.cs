/*
 * Leads the player from the first harvest to selling bales, one Lesson at a time. SetUpTutorial
 * resumes at the stored step, WatchTutorial compares the step with the loads, the field and the
 * bales, and timers show or hide the prompts. Several steps stop the vehicle, send its camera to a
 * spot and rely on the camera calling EndFlight to free the vehicle again. Timers and flights look
 * up tutCompleted when they end, so the step must be right by then.
 */
namespace Fairground.Games.Fields.TillageMania;

// The tutorial: one stored step, which only ever grows.
public sealed partial class playerTractor
{
    const float ReadingSeconds = 3;
    const float LongReadingSeconds = 6;
    const float FieldCheckPeriod = 2;
    /// <summary>
    /// Must stay below the camera's 5-second flight: this timer moves the step to SeeGrainPad, and
    /// EndFlight releases the tractor only if it finds that step.
    /// </summary>
    const float GrainPadPromptDelay = 2.15f;
    /// <summary>
    /// Shorter than the 6.5-second flights, so the prompt is up before EndFlight hides it.
    /// </summary>
    const float PromptDelay = 2.25f;
    const int BalesToCollect = 4;

    public Lesson tutCompleted;

    /// <summary>A camera flight is on, and the vehicle cannot be changed.</summary>
    public bool isShowingTut;

    /// <summary>One for each <see cref="Prompt"/>.</summary>
    public Node[] tutObj;
    public Node changeToolObj;

    /// <summary>A camera has shown its spot and turns back: the prompt goes, and its vehicle may drive again.</summary>
    public void EndFlight(minionCamera camera)
    {
        if (tutCompleted == Lesson.SeeGrainPad)
        {
            FreeTractor();
            Hide(Prompt.Unload);
            Reach(Lesson.Unload);
            harvesterTrashButton.Show();
        }
        else if (FlightPrompt is { } prompt)
        {
            if (camera.parentVehicle == harvester.Node)
                harvester.isEnabled = true;
            else
                FreeTractor();
            Hide(prompt);
            isShowingTut = false;
        }
    }

    /// <summary>
    /// For a step that gives null, EndFlight does nothing, apart from SeeGrainPad, which it handles
    /// first.
    /// </summary>
    Prompt? FlightPrompt =>
        tutCompleted switch
        {
            Lesson.Cultivate => Prompt.Cultivate,
            Lesson.Sow => Prompt.Sow,
            Lesson.Collect => Prompt.Collect,
            Lesson.Over => Prompt.SellBales,
            _ => null,
        };

    /// <summary>The player may have changed to the harvester meanwhile, and one stick must not drive both.</summary>
    void FreeTractor() => tractor.isEnabled = !harvester.isEnabled;

    /// <summary>Tank and trailer are stored at different moments, so leaving while the grain pours spills some.</summary>
    bool CanFillTrailer => harvester.wheatAmount + tractor.trailer.wheatAmount >= tractor.trailer.capacity;

    void SetUpTutorial()
    {
        // These steps wait for a timer or a flight, which did not outlive the last scene.
        if (tutCompleted is Lesson.FlyToGrainPad or Lesson.SeeGrainPad)
            Reach(Lesson.Unload);
        // Tank and trailer together hold too little wheat to fill the trailer, so the step moves
        // to Unload, at which SalesPads has the grain pad open.
        if (tutCompleted == Lesson.FillTrailer && !CanFillTrailer)
            Reach(Lesson.Unload);
        if (tutCompleted == Lesson.SeeOrders)
            Reach(Lesson.HarvestAll);

        if (tutCompleted == Lesson.Welcome)
        {
            harvester.isEnabled = false;
            Show(Prompt.Welcome);
            After(ReadingSeconds, checkTut);
        }
        // Must run before OfferTractor below, which shows the switch button again at TakeTractor.
        if (tutCompleted <= Lesson.TakeTractor)
            harvesterPipeButton.Active = vehicleSwitchButton.Active = false;
        if (tutCompleted is Lesson.TakeTractor or Lesson.FillTrailer)
            harvester.OpenPipe();
        if (tutCompleted == Lesson.TakeTractor)
            OfferTractor();
        if (tutCompleted <= Lesson.SeeGrainPad)
            orderButton.Active = harvesterTrashButton.Active = false;
        if (level == 1 && !HasLaterOrders)
            cornButton.Interactable = false;
        // The check may start at any earlier step, because checkTut2 arms itself again until
        // HarvestAll is reached and the grown wheat is gone.
        if (tutCompleted <= Lesson.HarvestAll)
        {
            changeToolObj.Hide();
            After(FieldCheckPeriod, checkTut2);
        }
        // WatchTutorial has no way out of Sow; the step ends here, when the scene opens at level 2
        // or with later orders.
        if (tutCompleted == Lesson.Sow && (level == 2 || HasLaterOrders))
        {
            Reach(Lesson.Bale);
            Show(Prompt.Bale);
            After(LongReadingSeconds, checkTut);
        }
    }

    void WatchTutorial()
    {
        var trailer = tractor.trailer;
        // The step does not change here, so this repeats on each call until the step moves on or
        // the tank is no longer full.
        if (tutCompleted == Lesson.FillTank && harvester.IsFull)
        {
            harvester.isEnabled = false;
            harvesterPipeButton.Show();
            Show(Prompt.OpenPipe);
        }
        // The step is FlyToGrainPad at once, SeeGrainPad after 2.15 seconds through tutorialPart,
        // and Unload after 5 seconds through EndFlight.
        if (tutCompleted == Lesson.FillTrailer && trailer.IsFull)
        {
            tractor.isEnabled = false;
            camTractor.goUnloadArea();
            After(GrainPadPromptDelay, tutorialPart);
            Reach(Lesson.FlyToGrainPad);
        }
        if (tutCompleted == Lesson.Unload && trailer.totalAmount <= 0)
        {
            Reach(Lesson.SeeOrders);
            orderButton.Show();
            Show(Prompt.Orders);
            After(ReadingSeconds, checkTut);
        }
        // Only wheat stubble on the first field counts; corn and the second field do not hold the
        // step back.
        if (tutCompleted == Lesson.Cultivate && fieldWheatHarvested <= 0)
            StopTractorFor(Lesson.Sow, camTractor.goChangeTool);
        if (tutCompleted == Lesson.Bale && haystackCount == 0 && baleCount >= 1)
        {
            isShowingTut = true;
            StopTractorFor(Lesson.Collect, camTractor.goChangeTool);
        }
        if (tutCompleted == Lesson.Collect && tractor.collector.baleCount == BalesToCollect)
        {
            isShowingTut = true;
            StopTractorFor(Lesson.Over, camTractor.goSellBaleArea);
        }
    }

    void StopTractorFor(Lesson lesson, Action flight)
    {
        // Comes first because checkTut and EndFlight choose the prompt by the step. For Sow, the
        // prompt appears after 2.25 seconds and goes after 6.5.
        Reach(lesson);
        tractor.isEnabled = false;
        flight();
        After(PromptDelay, checkTut);
    }

    void checkTut()
    {
        switch (tutCompleted)
        {
            case Lesson.Welcome:
                Hide(Prompt.Welcome);
                harvester.isEnabled = true;
                harvesterBG.Show();
                Reach(Lesson.FillTank);
                break;
            case Lesson.SeeOrders:
                Hide(Prompt.Orders);
                vehicleSwitchButton.Show();
                Reach(Lesson.HarvestAll);
                break;
            case Lesson.Bale:
                Hide(Prompt.Bale);
                break;
            case Lesson.Sow or Lesson.Collect or Lesson.Over:
                // These three steps have entries in FlightPrompt, so there is a value; a step
                // added to this case needs an entry there too.
                Show(FlightPrompt!.Value);
                break;
        }
    }

    void checkTut2()
    {
        // While the trailer tips no vehicle is driven, so no camera would fly and end the prompt.
        if (tutCompleted != Lesson.HarvestAll || fieldWheatGrown > 0 || tractor.trailer.isUnloading)
        {
            After(FieldCheckPeriod, checkTut2);
            return;
        }
        Reach(Lesson.Cultivate);
        // Cultivate has no case in checkTut, so its prompt gets a timer method of its own.
        After(PromptDelay, tutorialPart2);
        isShowingTut = true;
        changeToolObj.Show();
        // The camera of the vehicle being driven makes the flight, and EndFlight looks at that
        // camera's parentVehicle to decide which vehicle to free.
        if (tractor.isEnabled)
        {
            tractor.isEnabled = false;
            camTractor.goChangeTool();
        }
        else if (harvester.isEnabled)
        {
            harvester.isEnabled = false;
            camHarvester.goChangeTool();
        }
    }

    void tutorialPart()
    {
        Show(Prompt.Unload);
        // Goes from FlyToGrainPad to SeeGrainPad by adding one, so the two must stay neighbours in
        // Lesson.
        Reach(tutCompleted + 1);
    }

    void tutorialPart2() => Show(Prompt.Cultivate);

    void OfferTractor()
    {
        Show(Prompt.TakeTractor);
        vehicleSwitchButton.Show();
    }

    /// <summary>
    /// Sets the field and the store together, so a reopened scene resumes at this step. The number
    /// is what is stored, so reordering Lesson would shift saved progress.
    /// </summary>
    void Reach(Lesson lesson) => Store.SetInt("tutCompleted", (int)(tutCompleted = lesson));

    void Show(Prompt prompt) => tutObj[(int)prompt].Show();

    void Hide(Prompt prompt) => tutObj[(int)prompt].Hide();
}
