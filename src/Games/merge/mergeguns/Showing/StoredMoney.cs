namespace Fairground.Games.Merge.MergeGuns;

/// <summary>Shows the stored money on the counter from the start, before the first hit pays into it.</summary>
sealed class StoredMoney(Label counter) : Behaviour
{
    protected override void Start() => counter.Text = "$" + Store.Float("money", 0).Text();
}
