namespace Fairground.Games.Shops.Suck;

/// <summary>Drops the carried pieces, which all appear at the spout, into tidy layers in the tank.</summary>
sealed class Packer(suckPlayer player) : Behaviour
{
    public const float Behind = 1.75f;
    public const float Floor = 0.6f;
    public const float Pitch = 0.27f;
    public const int Across = 6;

    const float DropSpeed = 9;

    /// <summary>How high a tank must be for the pieces that so many objects make.</summary>
    public static float HeightFor(int objects) =>
        (objects / suckPlayer.ObjectsPerPiece / (Across * Across) + 1) * Pitch;

    protected override void LateFrame()
    {
        var slot = 0;
        foreach (var carried in player.pieces)
        foreach (var piece in carried)
        {
            var place = new Vector3(0, Floor + Pitch / 2, -Behind) + Stacks.PlaceOf(slot++, new(Pitch), Across, Across);
            if (piece.LocalPosition != place)
                (piece.LocalPosition, piece.LocalRotation) = (
                    piece.LocalPosition.Toward(place, DropSpeed * FrameTime),
                    Turn.None
                );
        }
    }
}
