namespace Fairground.Games.Merge.HouseClick;

/// <summary>Ends a splash once its burst has gone off.</summary>
sealed class SplashEnd : Behaviour
{
    const float Seconds = 0.6f;

    protected override void Start() => After(Seconds, Node.Get<houseclickSplash>().die);
}
