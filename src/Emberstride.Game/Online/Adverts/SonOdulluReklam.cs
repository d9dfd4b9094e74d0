/*
 * Cycles one rewarded advert: SetUpAdvert creates and loads it, UserChoseToWatchAd shows it, and a
 * failure, a close or an earned reward leads back to SetUpAdvert. Pay reads the static selector
 * only when the reward is earned, so ButtonNames.click must run before the advert is shown.
 */
namespace Emberstride.Game;

/// <summary>Keeps a rewarded advert loaded, and pays the reward that was chosen before it was shown.</summary>
public sealed class SonOdulluReklam : Component
{
    /// <summary>The reward selector. It names no reward until a reward button has been pressed.</summary>
    public static Reward buttonname;

    private RewardedAdvert? rewardedAd;

    public required string adUnitId { get; init; }

    /// <summary>The timed offers.</summary>
    public required ReklamFreeGems reklamfreegems { get; init; }

    public required GemSystem gemsystem { get; init; }

    /// <summary>The inventory.</summary>
    public required DorunTarzEnvanter envanter { get; init; }

    public void UserChoseToWatchAd()
    {
        // A press while the advert is still loading is dropped, not queued.
        if (rewardedAd is { IsLoaded: true }) rewardedAd.Show();
    }

    protected override void StartUp() => SetUpAdvert();

    private static void GiveTicket()
    {
        Offline.kontroldakka = 0;
        Offline.Kaydetsaatb1();
        // SetTickets is given the new total: holding 2 passes 3.
        FarmingStone.SetTickets(FarmingStone.girissayisi + 1);
    }

    private void SetUpAdvert()
    {
        Adverts.Initialise(static () => { });
        rewardedAd = Adverts.Create(adUnitId);
        // Set before Load, so that a failed load already finds its handler.
        rewardedAd.FailedToLoad = rewardedAd.FailedToShow = rewardedAd.Closed = SetUpAdvert;
        rewardedAd.RewardEarned = Pay;
        rewardedAd.Load();
    }

    private void Pay()
    {
        // Reward starts at 1, so the selector's initial 0 matches no case and pays nothing.
        switch (buttonname)
        {
            case Reward.TripleBank: Building.coinCollect3X(); break;
            case Reward.Diamonds: reklamfreegems.reklamgemekle(); break;
            case Reward.AutoCraft: gemsystem.autogemcraft(); break;
            case Reward.Ticket: GiveTicket(); break;
            case Reward.AutoFarmTime: reklamfreegems.reklamfarmekle(); break;
            case Reward.DoubleSale: envanter.sellallbuttonreklamli(); break;
            case Reward.DoubleSpeed: reklamfreegems.reklam2xtimeekle(); break;
        }

        SetUpAdvert();
    }
}
