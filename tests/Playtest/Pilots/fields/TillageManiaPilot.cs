/*
 * Plays the farm simulation in three flights: the tutorial by scripted jobs, a late order from a
 * prepared store, and the tutorial again by following the screen's prompts. TillageHand does the
 * driving and button work, while the methods here fix the order of jobs and check sales, lessons
 * and stored progress. Tutorial runs FirstLoad, then the rest of level 1, then Straw in the
 * reloaded scene.
 */
using Fairground.Games.Fields.TillageMania;

namespace Fairground.Playtest.Pilots;

public sealed class TillageManiaPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("tractor", "learns the whole tutorial", Tutorial),
            new("tractor", "grows corn on the second field for the last order", LastOrder, NearlyDoneWithLevel3),
            new("tractor", "ends the tutorial by doing only as it is told", AsTold),
        ];

    static void Tutorial(Play play)
    {
        var hand = new TillageHand(play);
        FirstLoad(play, hand);

        // With 2250 sold, the order for 4200 is still 1950 short, so the stubble is cultivated and
        // a second crop sown and sold.
        hand.HarvestAndSell(until: () => hand.Farm.tutCompleted == Lesson.Cultivate && hand.Farm.soldWheat == 2250);
        hand.Cultivate();
        hand.Watch("Sow again", Lesson.Sow);
        hand.Sow("Wheat");
        hand.HarvestAndSell(until: () => hand.Farm.soldWheat >= 4200);
        play.WaitToSee("WELL DONE!", within: 2.1f).Wait(0.7f).Picture("ending");
        play.WaitForLoad("tractor", within: 4).Expect(play.Store.Int("level") == 2 && play.Shows("the baler"));

        Straw(play, hand);
    }

    static void FirstLoad(Play play, TillageHand hand)
    {
        play.Expect(play.Shows("Harvest time!")).Wait(() => hand.Farm.harvester.isEnabled);
        // Stops short of a full tank just for the picture; the next call carries on from there.
        hand.Harvest(until: () => hand.Farm.harvester.totalAmount >= 840);
        play.Picture("harvesting");
        hand.Harvest(until: () => play.Shows("The tank is full"));
        play.Picture("pipe").Press("Pipe").Expect(play.Shows("Tap SWITCH")).Press("Switch");
        hand.Pour();
        // The camera flight has to be sat through first, because the hand's drives end at once
        // while neither vehicle is enabled.
        hand.Watch("Sell the grain", Lesson.SeeGrainPad);
        hand.Unload();
        play.WaitToSee("Your first sale!", within: 1)
            .Picture("first sale")
            .Press("Orders")
            .Wait(0.4f)
            .Picture("orders");
        play.Expect(play.Shows("Sell 4200 KG of wheat: 1000/4200")).Press("Close");
        // HarvestAndSell looks for this lesson to decide whether to watch the stubble flight, so
        // the caller must not start before it is reached.
        play.Wait(() => hand.Farm.tutCompleted == Lesson.HarvestAll);
    }

    static void Straw(Play play, TillageHand hand)
    {
        // Parking first keeps the harvester out of the lanes that the tractor then sows; it is
        // parked again before baling for the same reason.
        hand.Park();
        hand.Sow("Wheat");
        hand.Harvest(until: () => hand.Farm.harvester.IsFull);
        hand.Park();
        hand.Fit("Baler");
        hand.Gather("hay", until: () => hand.Farm.baleCount >= 2);
        play.Picture("baling");
        hand.Gather("hay", until: () => hand.Farm.tutCompleted == Lesson.Collect);
        hand.Watch("Collect the bales", Lesson.Collect);
        hand.Fit("Collector");
        hand.Gather("bale", until: () => hand.Farm.tutCompleted == Lesson.Over);
        hand.Watch("Sell the bales", Lesson.Over);
        hand.SellBales();
        // SellBales has waited for the collector to empty, so the count of 4 is settled here.
        play.Expect(hand.Farm.soldBale == 4 && play.Store.Int("tutCompleted") == 13);
    }

    static void AsTold(Play play)
    {
        var hand = new TillageHand(play);
        play.Repeat(hand.Obey, until: () => hand.Farm.level == 2, within: 1000).Picture("mid");
        // Bales are sold one at a time while the next order is obeyed, so the count may pass 4 between looks.
        play.Repeat(hand.Obey, until: () => hand.Farm.soldBale >= 4, within: 1000)
            .Expect(play.Store.Int("tutCompleted") == 13);
    }

    static void LastOrder(Play play)
    {
        // Field sets the lanes and plots the hand works, so the next check can demand corn on the
        // second field and none on the first.
        var hand = new TillageHand(play) { Field = FarmScene.Fields[1] };
        hand.Sow("Corn");
        play.Expect(hand.Farm is { field2CornPlanted: > 100, fieldCornPlanted: 0 });
        hand.Harvest(until: () => hand.Farm.harvester.cornAmount >= 800);
        // HarvestAndSell does not press Pipe itself, so it is done here, as FirstLoad does in the
        // tutorial.
        play.Picture("harvesting").Expect(hand.Farm.haystackCount == 0).Press("Pipe");
        hand.HarvestAndSell(until: () => hand.Farm.soldCorn >= 8000);
        play.WaitForLoad("tractor").Expect(hand.Farm is { level: 4, soldCorn: 0, fieldWheatHarvested: 225 });
    }

    /// <summary>
    /// Orders one and three are filled and the second is 8000 - 7200 = 800 short, the same 800 of
    /// corn that LastOrder first harvests.
    /// </summary>
    static void NearlyDoneWithLevel3(Store store)
    {
        (string, int)[] values =
        [
            ("level", 3),
            ("tutCompleted", 13),
            ("fieldWheatGrown", 0),
            ("orderCount", 3),
            ("orderType3", 2),
            ("secondOrderWheat", 0),
            ("orderNeeded", 8000),
            ("orderNeeded2", 8000),
            ("orderNeeded3", 45),
            ("orderFilled", 8000),
            ("orderFilled2", 7200),
            ("orderFilled3", 45),
        ];
        foreach (var (key, value) in values)
            store.SetInt(key, value);
    }
}
