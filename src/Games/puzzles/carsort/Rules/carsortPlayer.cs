namespace Fairground.Games.Puzzles.CarSort;

/// <summary>Holds the chosen car and sends it to the bay tapped next.</summary>
public sealed class carsortPlayer : Behaviour
{
    public carsortCar? curCar;
    public carsortPark? curPark;
    public Node winPanel;
    public carsortCar[] cars;

    protected override void Frame()
    {
        if (World.Keys.WentDown(Key.W))
            winPanel.Show();
    }

    /// <summary>A tap on a car: only that car's arrow is shown.</summary>
    public void chooseCar(carsortCar car)
    {
        clearSelection();
        curCar = car;
        car.arrow.Show();
    }

    /// <summary>A tap on a bay or a lane: the chosen car, if any, goes there.</summary>
    public void choosePark(carsortPark park)
    {
        if (curCar == null)
            return;
        curPark = park;
        moveCar();
    }

    public void moveCar()
    {
        var car = curCar!;
        car.target = curPark!.Node;
        if (car.isOnReal)
            car.shallMove = true;
        else
            car.moveDirect();
        car.arrow.Hide();
        curCar = null;
    }

    public void clearSelection()
    {
        foreach (var car in cars)
            car.arrow.Hide();
        curCar = null;
    }
}
