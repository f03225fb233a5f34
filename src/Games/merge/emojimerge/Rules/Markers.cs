namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>Marks the fridge of a home.</summary>
public sealed class emojimergeFridge : Behaviour;

/// <summary>Marks an organ that a customer or a diner shows inside.</summary>
public sealed class emojimergeRestaurantOrgan : Behaviour;
