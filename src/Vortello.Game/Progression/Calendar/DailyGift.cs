namespace Vortello.Game;

/// <summary>A day's prize in the gift calendar. Only coins and diamonds have a count.</summary>
public readonly record struct DailyGift(GiftKind Kind, int Count = 0);
