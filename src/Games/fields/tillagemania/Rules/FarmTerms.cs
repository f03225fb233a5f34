namespace Fairground.Games.Fields.TillageMania;

/// <summary>The kinds of grain, as crops' types and the stored seed number them.</summary>
public static class Grain
{
    public const int Wheat = 1;
    public const int Corn = 2;

    /// <summary>Kilograms in one crop, and in one step of pouring or unloading.</summary>
    public const float Portion = 10;

    /// <summary>Seconds between two such steps.</summary>
    public const float FlowGap = 0.1f;

    /// <summary>Shows the icon of the grain aboard; with both kinds, the wheat's.</summary>
    public static void ShowIcon(float wheat, Node wheatIcon, float corn, Node cornIcon)
    {
        if (wheat > 0)
            wheatIcon.Show();
        else if (corn > 0)
            cornIcon.Show();
    }
}

/// <summary>The tractor's tools, by their stored numbers.</summary>
public enum Tool
{
    None,
    Trailer,
    Cultivator,
    Sower,
    Baler,
    Collector,
}

/// <summary>What stands on a plot.</summary>
public enum CropStage
{
    None,
    Planted,
    Grown,
    Harvested,
}

/// <summary>The tutorial's steps, by their stored numbers.</summary>
public enum Lesson
{
    Welcome,
    FillTank,
    TakeTractor,
    FillTrailer,
    FlyToGrainPad,
    SeeGrainPad,
    Unload,
    SeeOrders,
    HarvestAll,
    Cultivate,
    Sow,
    Bale,
    Collect,
    Over,
}

/// <summary>The tutorial's prompts, in the order of <see cref="playerTractor.tutObj"/>.</summary>
public enum Prompt
{
    Welcome,
    OpenPipe,
    TakeTractor,
    Unload,
    Orders,
    Cultivate,
    Sow,
    Bale,
    Collect,
    SellBales,
}

public static class Wording
{
    /// <summary>The text for the system's language.</summary>
    public static string Say(this World world, string english, string portuguese) =>
        world.Host.Language == "pt" ? portuguese : english;
}
