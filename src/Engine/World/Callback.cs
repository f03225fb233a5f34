/*
 * Gives each callback of a behaviour one bit, so that what several behaviours override can be
 * merged with a bitwise or, first into Node.Listens and then into World.Listens, and tested with
 * one mask.
 */
namespace Fairground.Engine;

/// <summary>The callbacks of <see cref="Behaviour"/>, each named as its method.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Wake = 1 << 0,
    Start = 1 << 1,
    Shown = 1 << 2,
    Hidden = 1 << 3,
    Removed = 1 << 4,
    Step = 1 << 5,
    Frame = 1 << 6,
    LateFrame = 1 << 7,
    TouchBegan = 1 << 8,
    TouchStays = 1 << 9,
    TouchEnded = 1 << 10,
    CollisionBegan = 1 << 11,
    CollisionStays = 1 << 12,
    CollisionEnded = 1 << 13,
    ParticleHit = 1 << 14,
    Pressed = 1 << 15,
    Released = 1 << 16,
    Clicked = 1 << 17,
    Hovered = 1 << 18,
    DragBegan = 1 << 19,
    Dragged = 1 << 20,
    DragEnded = 1 << 21,
    Dropped = 1 << 22,
}
