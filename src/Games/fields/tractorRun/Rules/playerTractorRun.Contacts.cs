/*
 * Handles each touch by the other node's tag, with flags that timers clear so that one gate,
 * obstacle or animal does not count twice in quick succession. Feeding is a loop: feed throws a
 * copy of the top bale and calls itself again, while the thrown baleHay lowers hayCount and raises
 * the animal's food when it lands. The loop ends when the animal is full or the hay runs out.
 */
namespace Fairground.Games.Fields.TractorRun;

// What the tractor meets: the finish, gates, obstacles and hungry animals.
public sealed partial class playerTractorRun
{
    public const int GateGain = 3;

    const int ObstacleLoss = 3;
    /// <summary>
    /// Must stay longer than baleHay's flight of 0.29 seconds: each bale has to be counted before
    /// feed looks again, or one too many would be thrown.
    /// </summary>
    const float FeedPeriod = 0.3f;

    public bool canGive = true;
    public bool animalCollide;
    public bool canCollide = true;
    public bool canCollideObstacle = true;
    public baleAnimal? curAnimal;
    public Template hayPrefab;

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            // The hay is noted now because the gates beyond go on taking bales while they raise
            // the multiplier.
            case "finish":
                (finished, finalHay) = (true, hayCount);
                break;
            case "coin" when canGive:
                canGive = false;
                After(0.25f, resetGive);
                multiplier += GateGain;
                hayCount--;
                checkHay();
                break;
            // An animal that has had its fill would never let the tractor go again.
            case "animal" when canCollide && other.Get<baleAnimal>() is var animal && animal.food < animal.hunger:
                (animalCollide, canCollide) = (true, false);
                After(4, resetCollide);
                curAnimal = animal;
                feed();
                break;
            case "obstacle" when canCollideObstacle:
                canCollideObstacle = false;
                After(1, resetObstacle);
                // The hayCount setter stops at zero, so hitting an obstacle with two bales leaves
                // none.
                hayCount -= ObstacleLoss;
                checkHay();
                break;
        }
    }

    void feed()
    {
        if (curAnimal == null || curAnimal.food >= curAnimal.hunger)
            return;
        if (hayCount > 0)
        {
            // With five bales the top one is hays[4]. The count is not lowered here but on
            // landing.
            hayPrefab.Copy(hays[hayCount - 1].Position, Turn.Yaw(-90));
            After(FeedPeriod, feed);
        }
        else if (animalCollide)
        {
            World.TimeScale = 0;
            failButton.Show();
        }
    }

    void resetGive() => canGive = true;

    void resetCollide() => canCollide = true;

    void resetObstacle() => canCollideObstacle = true;
}
