namespace Fairground.Games.Merge.FoodMerge;

/// <summary>
/// The kitchen: drops ingredients onto the belts, calls customers in, and carries foods about under the pointer.
/// </summary>
public sealed class foodmergePlayer : Behaviour
{
    public const float HoldHeight = 3;
    public const float DropHeight = 2.5f;
    public const float SpawnHeight = 2.5f;
    public const float Side = 3;

    /// <summary>The three lanes on which ingredients come in, as the keys q, w and e give them.</summary>
    public static readonly float[] Lanes = [-4, -5.5f, -7];

    public bool canSelect;

    /// <summary>The side and the lane of the last ingredient.</summary>
    public float posX;
    public float posZ;

    public Template milk;
    public Template flour;
    public Template meat;
    public Template fish;
    public Template rice;
    public Template customer;
    public Template? objToSpawn;
    public Node? selectedObj;
    public Node spawnpos;
    public Node spawnpos2;

    Template[] Ingredients => [milk, flour, meat, fish, rice];

    protected override void Start() => Every(0.25f, 1, spawn);

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Q))
            spawnOn(Lanes[0]);
        if (Keys.WentDown(Key.W))
            spawnOn(Lanes[1]);
        if (Keys.WentDown(Key.E))
            spawnOn(Lanes[2]);
        if (Keys.WentDown(Key.R))
            spawnCustomer();
        World.ScreenshotOnKey();
        Drag();
    }

    /// <summary>One random ingredient on a random side and lane.</summary>
    public void spawn() => spawnOn(World.Random.Pick(Lanes));

    /// <summary>One random ingredient on a random side, on the given lane.</summary>
    public void spawnOn(float lane)
    {
        objToSpawn = World.Random.Pick(Ingredients);
        posX = World.Random.Int(0, 2) == 0 ? -Side : Side;
        posZ = lane;
        var made = objToSpawn.Copy(new(posX, SpawnHeight, posZ));
        if (posX > 0)
            made.Get<foodmergeFood>().from = 1;
    }

    public void spawnCustomer()
    {
        var door = World.Random.Int(0, 2) == 0 ? spawnpos : spawnpos2;
        customer.Copy(door.Position);
    }

    public RayHit? castRay() => World.Pointed();

    public void pauseSelect()
    {
        canSelect = false;
        After(0.5f, setSelect);
    }

    public void setSelect() => canSelect = true;

    void Drag()
    {
        if (selectedObj is { IsShown: false })
            selectedObj = null;
        selectedObj = World.CarryPiece(
            selectedObj,
            node => node.Tag == "good" && node.Find<foodmergeFood>() != null,
            HoldHeight,
            DropHeight,
            canSelect,
            picked => picked.Get<foodmergeFood>().isSitting = false,
            dropped => dropped.Get<foodmergeFood>().isSitting = true
        );
    }
}
