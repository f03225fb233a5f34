namespace Fairground.Games.Shops.Swim;

/// <summary>Matches a swimmer's arms and spray to the speed.</summary>
sealed class Stroke(swimManager manager, Emitter wake) : Behaviour
{
    protected override void Frame() =>
        (Node.Get<Animator>().Speed, wake.Rate) = (0.5f + manager.speed / 3, manager.speed * 7);
}
