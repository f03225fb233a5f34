namespace Fairground.Games.Runners.Pizza;

/// <summary>One pizza of the carried stack. It takes every topping that it runs through, and loses them all when it leaves the stack.</summary>
public sealed class pizzaPizza : Behaviour
{
    public Node pepperoni;
    public Node mushroom;
    public Node olive;
    public Node pepper;

    public void resetAll()
    {
        pepperoni.Hide();
        mushroom.Hide();
        olive.Hide();
        pepper.Hide();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "pepperoni")
            pepperoni.Show();
        if (other.Tag == "pepper")
            pepper.Show();
        if (other.Tag == "mushroom")
            mushroom.Show();
        if (other.Tag == "olive")
            olive.Show();
    }
}
