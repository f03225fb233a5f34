/*
 * Sets its node's height once, as the node starts.
 */
namespace Fairground.Games.Fields.Harvest;

sealed class Lowered(float height) : Behaviour
{
    protected override void Start() => Node.Y = height;
}
