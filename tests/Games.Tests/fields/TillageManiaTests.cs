/*
 * Plays the tractor scene and checks its orders, tutorial, tools, grain, crops, hay and pads, and
 * finally the spinner from Silindir. Open puts values in the store and hands back the game with
 * its farm, which most tests then change by moving vehicles over a place with Bring. Progress that
 * must outlast the scene is checked by reloading and reading the new farm, since the old one
 * belongs to the scene left behind. Most waits are tuned to the scene's own timers, so their
 * lengths are part of what is tested.
 */
using Fairground.Games.Fields.Silindir;
using Fairground.Games.Fields.TillageMania;

namespace Fairground.Games.Tests;

public class TillageManiaTests
{
    static readonly Vector3 FirstPlot = new(-7, 0, -7);

    /// <summary>The farm after its tutorial, with bare fields, unless the values say otherwise.</summary>
    static (Play Play, playerTractor Farm) Open(params (string Key, float Value)[] values)
    {
        var play = new Play(
            "tractor",
            host =>
            {
                // These two defaults are written first, so a test can override them through its
                // own values. Those go in as floats, even for keys that are read back as whole
                // numbers, such as tutCompleted.
                host.Store.SetInt("tutCompleted", 13);
                host.Store.SetInt("fieldWheatGrown", 0);
                foreach (var (key, value) in values)
                    host.Store.SetFloat(key, value);
            }
        );
        // The tuple is evaluated from left to right, so the farm is looked up after the 0.6
        // seconds have passed.
        return (play.Wait(0.6f), play.The<playerTractor>());
    }

    static playerTractor Reload(Play play)
    {
        // The farm runs on for two seconds before it is reloaded. Callers must go on with the
        // returned farm and not the one they had.
        play.Wait(2).World.Reload();
        return play.WaitForLoad("tractor").Wait(0.1f).The<playerTractor>();
    }

    /// <summary>Moves a vehicle so that one of its parts is over a place.</summary>
    static void Bring(Node part, Vector3 place) => part.Root.Position += (place - part.Position).Flat();

    /// <summary>
    /// Hay copied here does not come from the farm's own tools, so its height and its player have
    /// to be set by hand.
    /// </summary>
    static Node DropHay(playerTractor farm, Template template, Vector3 place)
    {
        var hay = template.Copy(place with { Y = playerTractor.HayHeight });
        hay.Get<tillagemaniaHaystack>().player = farm;
        return hay;
    }

    [Theory]
    [InlineData(
        "en",
        "Sell 8000 KG of wheat: 30/8000|Sell 9999 KG of corn: 0/9999|Sell 45 bales: 7/45|Wheat selected|Corn selected|Fit the sower"
    )]
    [InlineData(
        "pt",
        "Venda 8000 KG de trigo: 30/8000|Venda 9999 KG de milho: 0/9999|Venda 45 fardos: 7/45|Trigo selecionado|Milho selecionado|Engate a semeadora"
    )]
    public void TextsFollowTheSystemLanguage(string language, string expected)
    {
        var texts = expected.Split('|');
        // This first game serves to fill a store. The second one opens on the same store in the
        // language under test.
        var (stored, _) = Open(
            ("level", 3),
            ("last vehicle", 2),
            ("orderCount", 3),
            ("orderNeeded", 8000),
            ("orderFilled", 30),
            ("secondOrderWheat", 0),
            ("orderType3", 2),
            ("orderNeeded3", 45),
            ("orderFilled3", 7)
        );
        var play = new Play("tractor", host => host.Language = language, store: stored.Store).Wait(0.5f);
        var farm = play.The<playerTractor>();
        Assert.True(play.Shows(texts[5]));

        play.Press("Orders");
        // The first three texts are the orders, and 30/8000 and 7/45 show that their stored
        // progress is read too.
        Assert.All(texts[..3], text => Assert.True(play.Shows(text), text));

        // The tractor has to stand at the tool change spot for the seed buttons to be offered, and
        // the order menu is closed so that it does not cover them.
        Bring(farm.tractor.Node, farm.changeToolObj.Position);
        farm.close();
        Assert.True(play.Wait(0.1f).Shows(texts[3]));
        Assert.True(play.Press(farm.cornButton).Shows(texts[4]));
        // Guards against translations with letters that the lettering cannot draw, such as
        // accented ones.
        Assert.All(
            play.World.Canvas.AllBelow<Label>().SelectMany(label => label.Text),
            letter => Assert.True(Lettering.Has(letter))
        );
    }

    [Fact]
    public void OrderProgressOutlivesAReloadButNotALevel()
    {
        // Two orders are open, one for corn and one for 15 bales. The farm is given more corn than
        // needed but one bale too few.
        var (play, farm) = Open(
            ("level", 2),
            ("orderCount", 2),
            ("firstOrderWheat", 0),
            ("orderType2", 2),
            ("orderNeeded2", 15)
        );
        (farm.soldCorn, farm.soldBale) = (5000, 14);

        farm = Reload(play);
        play.Wait(8);
        // The 5000 corn comes back as 4200, while the 14 bales return unchanged. Eight seconds
        // without a win show that the missing bale counts.
        Assert.Equal((4200f, 14f, false), (farm.soldCorn, farm.soldBale, farm.absoluteDone));

        // The fifteenth bale completes the level. The scene loads again with level 3, three
        // orders, their progress back at 0 and all 225 plots holding harvested wheat.
        farm.soldBale++;
        farm = play.WaitForLoad("tractor", within: 6.1f).The<playerTractor>();
        Assert.Equal(
            (3, 3, 0f, 0f, 225),
            (farm.level, farm.orderCount, farm.soldCorn, farm.soldBale, farm.fieldWheatHarvested)
        );
        Assert.Equal([8000, 8000, 45], farm.orderNeeded);
    }

    [Fact]
    public void ALevelBelowOneIsRaisedWithoutWinningAgain()
    {
        var (play, _) = Open(("level", 0), ("orderFilled", 4200));

        // The scene reloads by itself here, as the test asks for no reload. Afterwards the filled
        // wheat order must not carry over into a win on level 1.
        var farm = play.WaitForLoad("tractor").Wait(8).The<playerTractor>();

        Assert.Equal((1, 1, false), (farm.level, farm.orderCount, farm.absoluteDone));
    }

    [Fact]
    public void CropsBeyondThePlotsAreDropped()
    {
        var (play, farm) = Open(("fieldWheatGrown", 200), ("fieldCornHarvested", 90));
        play.Type(Key.D);

        // There are 225 plots, so after 200 grown wheat just 25 of the 90 harvested corn find a
        // place, and the farm's count is cut to match. Typing D adds no planted crop to a full
        // field.
        Assert.Equal(
            (200, 25, 0),
            (
                play.All<wheatTest>().Count,
                play.All<tillagemaniaHarvestedcrop>().Count,
                play.All<tillagemaniaPlantedcrop>().Count
            )
        );
        Assert.Equal(25, farm.fieldCornHarvested);
    }

    /// <summary>
    /// Stored steps 3 to 5 go back to Unload, and 7 and 8 to HarvestAll, so a lesson interrupted
    /// halfway starts from a point where it can still be finished.
    /// </summary>
    [Theory]
    [InlineData(3, Lesson.Unload)]
    [InlineData(4, Lesson.Unload)]
    [InlineData(5, Lesson.Unload)]
    [InlineData(7, Lesson.HarvestAll)]
    [InlineData(8, Lesson.HarvestAll)]
    public void AReloadResumesTheTutorial(int stored, Lesson resumed)
    {
        var (play, farm) = Open(("tutCompleted", stored), ("trailer wheat amount", 20));
        // The step that is resumed is stored at once, not when the lesson is completed.
        Assert.Equal((int)resumed, play.Store.Int("tutCompleted"));

        // Emptying the trailer of its 20 wheat at the pad must be enough to carry any of these
        // steps on to Cultivate.
        Bring(farm.tractor.Node, play.World.Tagged("grain unload").Position + Axis.Forward);

        play.Wait(() => farm.tutCompleted == Lesson.Cultivate, within: 8);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AReloadBeforeThePouringStillLetsTheTrailerBeFilled(int step)
    {
        var (play, farm) = Open(("tutCompleted", step), ("harvester wheat amount", 1000));
        play.Press("Switch");
        // The unloading pad must not be there before the pouring, or the tutorial could be taken
        // out of order.
        Assert.Null(play.World.FindTagged("grain unload"));

        // Standing three units to the side and ahead of the harvester brings the tractor near
        // enough for its trailer to be filled.
        Bring(farm.tractor.Node, farm.harvester.Node.Position + new Vector3(3, 0, 3));

        play.Wait(() => farm.tutCompleted == Lesson.FlyToGrainPad, within: 11);
    }

    /// <summary>
    /// The level alone unlocks nothing: level 54 offers the same tools as level 2 at step 10, and
    /// level 1 with three orders at step 13 offers all of them. The collector appears in the rows
    /// from step 12 on.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 1, "Trailer Cultivator")]
    [InlineData(10, 1, 1, "Trailer Cultivator Sower")]
    [InlineData(10, 2, 2, "Trailer Cultivator Sower Baler Corn")]
    [InlineData(12, 2, 2, "Trailer Cultivator Sower Baler Collector Corn")]
    [InlineData(10, 54, 3, "Trailer Cultivator Sower Baler Corn")]
    [InlineData(13, 1, 3, "Trailer Cultivator Sower Baler Collector Corn")]
    public void ToolsUnlockInTimeWhateverLevelAnotherGameStored(int step, int level, int orders, string offered)
    {
        var (_, farm) = Open(
            ("tutCompleted", step),
            ("level", level),
            ("orderCount", orders),
            ("fieldWheatHarvested", 1)
        );

        farm.openPickmenu();

        // Greyed buttons are left out, and so are Close and Wheat, which the expected lists do not
        // name. The names are compared in the order in which the menu holds them.
        var buttons = farm
            .pickMenu.AllBelow<Button>()
            .Where(button => button.Interactable)
            .Select(button => button.Node.Name);
        Assert.Equal(offered, string.Join(' ', buttons.Except(["Close", "Wheat"])));
    }

    [Fact]
    public void GrainPoursIntoATrailerThatWasAlreadyStandingBy()
    {
        var (play, farm) = Open(("tractorXpos", -2), ("tractorZpos", -8), ("trailerZpos", -11.6f));
        // The pipe is opened with nothing to pour. Grain added afterwards must still flow,
        // although the trailer has not moved into place since.
        play.Press("Pipe").Wait(0.5f);

        farm.harvester.cornAmount = 50;
        play.Wait(0.7f);

        // All 50 corn has moved over within 0.7 seconds, and the pouring effect is switched off
        // again once the harvester is empty.
        Assert.Equal(
            (0f, 50f, false),
            (farm.harvester.totalAmount, farm.tractor.trailer.cornAmount, farm.harvester.pipePar.Active)
        );
    }

    [Fact]
    public void TheFlightKeyNeedsAnEarlierFlight()
    {
        var (play, farm) = Open();
        var camera = farm.camHarvester;
        // No flight has been made yet, so the key must leave the camera following the harvester.
        play.Type(Key.V);
        Assert.True(camera.mustFollow);

        camera.goUnloadArea();
        // Eight seconds let the flight to the unloading area end. After that the key takes the
        // camera back there, to a place ten units behind the area.
        play.Wait(8).Type(Key.V).Wait(4);

        Assert.Equal(camera.unloadArea.Position + Axis.Back * 10, camera.Node.Position.Flat());
    }

    [Fact]
    public void ACutCropLeavesThePlotsThatItCrossesFree()
    {
        var (play, farm) = Open(("fieldWheatGrown", 1));
        // Stretches the cut crop's way so that it passes over other plots before it comes to rest.
        farm.harvester.harvestFinaldest.LocalPosition = new(0, 1, 7);

        Bring(play.World.Tagged("destroyer"), FirstPlot);
        play.Wait(1.2f);

        // Of all plots just one may be linked, so none of those the crop crossed has kept it. One
        // cut crop is worth 10 wheat.
        Assert.Equal(
            CropStage.Harvested,
            Assert.Single(farm.fieldPosControllers, plot => plot.linkedObjType != CropStage.None).linkedObjType
        );
        Assert.Equal((10f, 0, 1), (farm.harvester.wheatAmount, farm.fieldWheatGrown, farm.fieldWheatHarvested));
    }

    [Fact]
    public void ACultivatedCropFreesItsPlotForAnotherThatRipensInEighteenSeconds()
    {
        // The cultivator is fitted and corn chosen from the start, so the sower needs no further
        // choice of seed once it is picked.
        var (play, farm) = Open(("fieldWheatGrown", 1), ("tractor tool", 2), ("seed", 2));
        var plot = farm.fieldPosControllers[0];
        Bring(farm.tractor.cultivator, plot.Node.Position);
        play.Wait(0.6f);
        Assert.Equal((CropStage.None, 0), (plot.linkedObjType, farm.fieldWheatGrown));

        farm.pickSower();
        // At 17.9 seconds the crop is still planted, and at 19.4 it has grown, which puts the
        // ripening in between.
        play.Wait(17.9f);
        // The count is taken before ripening, so the last check shows that every planted corn
        // moved over to the grown ones.
        var sown = farm.fieldCornPlanted;
        Assert.Equal(CropStage.Planted, plot.linkedObjType);

        play.Wait(1.5f);
        Assert.Equal((CropStage.Grown, 0, sown), (plot.linkedObjType, farm.fieldCornPlanted, farm.fieldCornGrown));
    }

    [Fact]
    public void WhatIsRemovedBeforeItReportsIsNotUncounted()
    {
        var (play, farm) = Open(("tractor tool", 2));
        Bring(farm.tractor.cultivator, FirstPlot);
        // These crops are marked to report themselves to the farm, but they lie under the
        // cultivator and may be gone before they do.
        farm.wheatGrown.Copy(farm.fieldPosControllers[0].Node.Position).Get<wheatTest>().shouldInform = true;
        farm
            .wheatHarvested.Copy(farm.fieldPosControllers[1].Node.Position)
            .Get<tillagemaniaHarvestedcrop>()
            .shouldInform = true;
        Node[] loose = [DropHay(farm, farm.haystackPrefab, FirstPlot), DropHay(farm, farm.balePrefab, FirstPlot)];
        play.Wait(2);

        Assert.All(loose, hay => Assert.True(hay.IsGone));
        Assert.Empty(play.All<CropTally>());
        // The counts must be 0 and not negative: something that was never added must not be taken
        // off when it is removed.
        Assert.Equal(
            (0, 0, 0, 0),
            (farm.fieldWheatGrown, farm.fieldWheatHarvested, farm.haystackCount, farm.baleCount)
        );
    }

    /// <summary>
    /// Six haystacks make no bale, seven make one and ten make two, and the baler takes in every
    /// one of them.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(10, 2)]
    public void TheBalerDropsItsFirstBaleAtTheSeventhHaystack(int haystacks, int bales)
    {
        var (play, farm) = Open(("tractor tool", 4));
        for (var i = 0; i < haystacks; i++)
            DropHay(farm, farm.haystackPrefab, play.The<tillagemaniaBaler>().Node.Position);

        // Reading the farm after a reload checks that the stored bale count and the bales set out
        // again agree.
        farm = Reload(play.Wait(1.2f));

        Assert.Equal((0, bales, bales), (farm.haystackCount, farm.baleCount, play.World.AllTagged("bale").Count));
    }

    [Fact]
    public void LeavingTheBarnEndsTheSale()
    {
        var (play, farm) = Open(("tractor tool", 5), ("bale collector bale", 3));

        Bring(farm.tractor.Node, play.World.Tagged("sell").Position);
        // Three tenths of a second at the barn sell two of the three bales.
        play.Wait(0.3f);
        Bring(farm.tractor.Node, Vector3.Zero);
        // Away from the barn the sale must stop, so two seconds later one bale is still loaded.
        play.Wait(2);

        Assert.Equal(2, farm.soldBale);
        Assert.Equal([true, false, false, false], farm.tractor.collector.bales.Select(bale => bale.Node.Active));
    }

    [Fact]
    public void TheHarvesterLosesTheOtherGrainUntilItIsEmptied()
    {
        var (play, farm) = Open(("fieldCornGrown", 1), ("harvester wheat amount", 50));

        Bring(play.World.Tagged("destroyer"), FirstPlot);
        play.Wait(1.2f);
        // The corn is cut and counted as harvested on the field, but a harvester holding wheat
        // takes none of it in and stays at 50.
        Assert.Equal((50f, 1), (farm.harvester.totalAmount, farm.fieldCornHarvested));

        Assert.Equal(0, play.Press("Trash").The<tillagemaniaHarvester>().totalAmount);
    }

    [Fact]
    public void ChangingVehicleDuringAFlightLeavesOnlyOneDriven()
    {
        var (play, farm) = Open(("tutCompleted", 9), ("last vehicle", 2));
        // Confirms that the camera is in flight, since the switch below is meant to interrupt it.
        Assert.True(farm.camTractor.mustGoForTutorial);

        play.Press("Switch").Wait(7);

        // When the flight ends it must not hand control back to the tractor it began with.
        Assert.Equal((true, false), (farm.harvester.isEnabled, farm.tractor.isEnabled));
    }

    [Fact]
    public void TheCultivatorLessonWaitsForTheTrailerToEmpty()
    {
        var (play, farm) = Open(
            ("tutCompleted", 8),
            ("last vehicle", 2),
            ("trailer wheat amount", 400),
            ("fieldWheatHarvested", 1)
        );
        Bring(farm.tractor.Node, play.World.Tagged("grain unload").Position + Axis.Forward);

        // Long enough for the 400 wheat to leave the trailer and for the lesson to be shown and
        // closed again.
        play.Wait(14);

        Assert.Equal((Lesson.Cultivate, false), (farm.tutCompleted, farm.isShowingTut));
    }

    /// <summary>
    /// One pad is known by its tag. The other carries no tag of its own and is known by its name.
    /// </summary>
    [Theory]
    [InlineData("upgrade", "pad")]
    [InlineData("Untagged", "pick circle")]
    public void APadOnTheFarmsOwnSpotHoldsItsMenuOpen(string tag, string name)
    {
        var (play, farm) = Open();
        var menu = tag == "upgrade" ? farm.upgradeMenu : farm.pickMenu;
        // Opened first so that the pad has a menu to replace.
        play.Press("Orders");

        var pad = play.World.NewNode(name).Tagged(tag).Trigger(Collider.Sphere(1));
        play.Wait(0.1f);
        Assert.Equal((true, false), (menu.Active, farm.orderMenu.Active));

        // Moving the pad away stands in for driving off it. Its menu closes and the order button
        // returns, not the order menu.
        pad.X = 5;
        play.Wait(0.1f);
        Assert.Equal((false, true), (menu.Active, farm.orderButton.Active));
    }

    [Fact]
    public void AFencePushesTheFarmUntilItIsClear()
    {
        var (play, farm) = Open();

        play.World.NewNode("fence").Tagged("fenceUp").Trigger(Collider.Sphere(0.55f));
        play.Wait(1);

        // The push moves the farm 0.08 at a time, and after eleven of them, at -0.88, it is clear
        // of the fence.
        Assert.Equal(-11 * 0.08f, farm.Node.Z, tolerance: 0.001f);
    }

    [Fact]
    public void ABillFliesToTheFarmAndPaysTwo()
    {
        var (play, farm) = Open();

        // The bill starts five units off, so it has to fly to the farm within the second to be
        // paid.
        play.World.NewNode("bill")
            .At(5, 0, 0)
            .Tagged("dollar")
            .Trigger(Collider.Sphere(0.2f))
            .Add<tillagemaniaDollar>();
        play.Wait(1);

        Assert.Equal("2", farm.moneyText.Text);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ASpinnerHeedsItsOwnFlagOnlyWithoutAVehicle(bool hasVehicle, bool turns)
    {
        var (play, farm) = Open();
        var wheel = play.World.NewNode("wheel");
        // The flag is set in both cases. With the tractor as player the wheel must ignore it and
        // stay still, while the farm's own node is no vehicle and leaves the flag in charge.
        wheel.Add(
            new silindirSilindir
            {
                isMoving = true,
                speed = 90,
                player = hasVehicle ? farm.tractor.Node : farm.Node,
            }
        );

        play.Wait(0.5f);

        // At 90 degrees a second, half a second makes 45.
        Assert.Equal(turns ? 45 : 0, wheel.Angles.X, tolerance: 2);
    }
}
