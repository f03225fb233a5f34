/*
 * Moves the player between harvester and tractor, fits the tractor's tools and seed, and works the
 * harvester's pipe and tank buttons. Drive turns one vehicle and its camera on and the other pair
 * off, and both kinds of switch go through it. The lesson in tutCompleted decides whether a switch
 * is the tutorial's handover or a plain swap, and which tools can be picked. Vehicle swaps, tools
 * and seeds are written to the store as they change, so that the next start can restore them.
 */
namespace Fairground.Games.Fields.TillageMania;

// The change of vehicle, the tool menu, and the harvester's buttons.
public sealed partial class playerTractor
{
    const int HarvesterNumber = 1;
    const int TractorNumber = 2;

    /// <summary>The vehicle and the tool that were stored when the scene opened.</summary>
    public int lastVehicle;
    public Tool tractorTool;

    public Node harvesterBG,
        pickMenu,
        harvesterPipeButton,
        harvesterTrashButton,
        vehicleSwitchButton;
    public Label seedText;
    public Button sowerButton,
        balerButton,
        collectorButton,
        cornButton;

    /// <summary>Other games write "level" too, so the orders have a say in what is unlocked.</summary>
    bool HasLaterOrders => orderCount > 1;

    public void switchVehicle()
    {
        // Before FlyToGrainPad a press can only lead to the tractor. From that lesson on it swaps
        // both ways, but does nothing while isShowingTut is set.
        if (tutCompleted < Lesson.FlyToGrainPad)
            HandOverTractor();
        else if (!isShowingTut)
            SwapVehicles();
    }

    public void openPickmenu()
    {
        pickMenu.Show();
        vehicleSwitchButton.Active = orderButton.Active = false;
        ShowSeed();
        // The &= here and below can only lock a button: one that is already locked stays locked,
        // whatever the lesson.
        cornButton.Interactable &= level > 1 || HasLaterOrders;
        sowerButton.Interactable &= tutCompleted >= Lesson.Sow;
        balerButton.Interactable &= tutCompleted >= Lesson.Bale;
        collectorButton.Interactable &= tutCompleted >= Lesson.Collect;
    }

    public void pickTrailer() => Pick(Tool.Trailer);

    public void pickCultivator() => Pick(Tool.Cultivator);

    public void pickSower() => Pick(Tool.Sower);

    public void pickBaler() => Pick(Tool.Baler);

    public void pickBaleCollector() => Pick(Tool.Collector);

    public void pickWheat() => PickSeed(Grain.Wheat);

    public void pickCorn() => PickSeed(Grain.Corn);

    public void switchHarvesterPipe()
    {
        if (!harvester.pipeClosed.Active)
        {
            // ClosePipe also hides the stream, and giveToTrailer stops at its next run because it
            // checks for that.
            harvester.ClosePipe();
            return;
        }
        harvester.OpenPipe();
        if (tutCompleted != Lesson.FillTank)
            return;
        // Opening the pipe moves the tutorial on only in the FillTank lesson. HandOverTractor in
        // turn waits for the TakeTractor lesson that is reached here.
        Hide(Prompt.OpenPipe);
        harvesterPipeButton.Hide();
        OfferTractor();
        Reach(Lesson.TakeTractor);
    }

    public void trashHarvesterGrain()
    {
        // Emptying both kinds also lets TakeCrop accept either grain again, since it refuses one
        // while the other is aboard.
        harvester.wheatAmount = harvester.cornAmount = 0;
        harvester.wheatIcon.Active = harvester.cornIcon.Active = false;
    }

    void TakeStoredVehicle()
    {
        // A stored number that is neither vehicle leaves both as the scene has them.
        if (lastVehicle == TractorNumber)
        {
            Drive(theTractor: true);
            harvesterBG.Active = harvesterPipeButton.Active = false;
        }
        else if (lastVehicle == HarvesterNumber)
        {
            harvester.isEnabled = camHarvester.Node.Active = true;
        }
    }

    void HandOverTractor()
    {
        Drive(theTractor: true);
        tractor.checkTools();
        harvesterBG.Hide();
        if (tutCompleted != Lesson.TakeTractor)
            return;
        Hide(Prompt.TakeTractor);
        vehicleSwitchButton.Hide();
        Reach(Lesson.FillTrailer);
    }

    void SwapVehicles()
    {
        // The argument is read before Drive changes it, while the lines below read the new value.
        // From the harvester it is true, so the tractor takes over, the harvester's buttons go and
        // 2 is stored.
        Drive(theTractor: harvester.isEnabled);
        harvesterPipeButton.Active = harvesterBG.Active = harvester.isEnabled;
        Store.SetInt("last vehicle", harvester.isEnabled ? HarvesterNumber : TractorNumber);
        if (harvester.isEnabled)
            Grain.ShowIcon(harvester.wheatAmount, harvester.wheatIcon, harvester.cornAmount, harvester.cornIcon);
    }

    void Drive(bool theTractor)
    {
        tractor.isEnabled = camTractor.Node.Active = theTractor;
        harvester.isEnabled = camHarvester.Node.Active = !theTractor;
    }

    void ShowVehicleButtons()
    {
        vehicleSwitchButton.Show();
        if (harvester.isEnabled)
            harvesterPipeButton.Show();
    }

    void Pick(Tool tool)
    {
        tractor.Fit(tool);
        Store.SetInt("tractor tool", (int)tool);
    }

    void PickSeed(int seed)
    {
        // The plots read the seed from this collider when it touches them, so the change holds for
        // the next plot sown.
        tractor.sowerCollider.seed = seed;
        Store.SetInt("seed", seed);
        ShowSeed();
    }

    void ShowSeed() =>
        seedText.Text = tractor.sowerCollider.seed switch
        {
            Grain.Wheat => World.Say("Wheat selected", "Trigo selecionado"),
            Grain.Corn => World.Say("Corn selected", "Milho selecionado"),
            _ => seedText.Text,
        };
}
