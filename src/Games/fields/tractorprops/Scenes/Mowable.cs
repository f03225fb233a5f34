namespace Fairground.Games.Fields.TractorProps;

/// <summary>Hides when the mower meets it.</summary>
sealed class Mowable(Template chaff) : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        chaff.Copy(Node.Position);
        Node.Hide();
    }
}
