namespace Emberstride.Platform;

/// <summary>One advert: loaded once and shown once. Its events arrive on the game's thread, at the start of a frame.</summary>
public sealed class RewardedAdvert
{
    private readonly AdvertService service;

    internal RewardedAdvert(AdvertService service, string unitId) => (this.service, UnitId) = (service, unitId);

    public string UnitId { get; }

    public bool IsLoaded { get; internal set; }

    public Action? Loaded { get; set; }

    public Action? FailedToLoad { get; set; }

    public Action? Opening { get; set; }

    public Action? FailedToShow { get; set; }

    /// <summary>Comes just before <see cref="Closed"/>, if the advert was watched to its end.</summary>
    public Action? RewardEarned { get; set; }

    public Action? Closed { get; set; }

    public void Load() => service.Load(this);

    public void Show() => service.Show(this);
}
