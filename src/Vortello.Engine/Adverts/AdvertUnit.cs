namespace Vortello.Engine;

/// <summary>A place for adverts that is booked with a provider. It holds one advert at a time.</summary>
public readonly record struct AdvertUnit(AdvertFormat Format, string Id);
