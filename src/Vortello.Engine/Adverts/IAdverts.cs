namespace Vortello.Engine;

/// <summary>A provider of adverts. It raises its events only from <see cref="Report"/>, so they arrive between frames.</summary>
public interface IAdverts
{
    /// <summary>Follows every call of <see cref="Initialise"/> that succeeds.</summary>
    event Action? Initialised;

    event Action<AdvertUnit>? Loaded;

    /// <summary>Comes before <see cref="Hidden"/>, with the reward's label and amount.</summary>
    event Action<AdvertUnit, string, long>? Rewarded;

    /// <summary>Follows every advert that was shown.</summary>
    event Action<AdvertUnit>? Hidden;

    void Initialise(string accountKey);

    /// <summary>Asks for an advert. If none can be had, nothing is heard of it again.</summary>
    void Load(AdvertUnit unit);

    /// <summary>Whether a loaded advert waits to be shown.</summary>
    bool IsReady(AdvertUnit unit);

    /// <summary>Shows the unit's advert, if it is ready, and so uses it up.</summary>
    void Show(AdvertUnit unit);

    /// <summary>Called by the world before each frame.</summary>
    void Report();
}
