namespace Emberstride.Game;

/// <summary>The two timed offers: diamonds, and either auto-farm time or double speed. Each stays until its advert is watched.</summary>
public sealed class ReklamFreeGems : Component
{
    public const float DoubleSpeedSeconds = 45;

    /// <summary>The diamonds that can be offered.</summary>
    private static readonly int[] nums = [5, 8, 12, 15, 20, 23, 25];

    /// <summary>The seconds before a diamond offer.</summary>
    private static readonly float[] nums2 = [180, 240];

    /// <summary>The seconds before an auto-farm or double-speed offer.</summary>
    private static readonly float[] numsfarm1 = [60, 100, 160, 240];

    /// <summary>The auto-farm seconds that can be offered.</summary>
    private static readonly float[] numsfarm2 = [100, 120, 150, 180, 240, 300, 360, 400, 440, 600];

    /// <summary>Seconds counted towards the diamond offer, and towards the other one.</summary>
    private float sure, surefarmcikma;

    /// <summary>The diamonds on offer.</summary>
    private int randomN;

    /// <summary>The current delay of the diamond offer, and of the other one.</summary>
    private float randomN2, randomN3;

    /// <summary>The auto-farm seconds on offer.</summary>
    private float randomN4;

    /// <summary>A diamond offer is pending.</summary>
    private bool tik;

    /// <summary>An auto-farm or double-speed offer is pending, or double speed is running.</summary>
    private bool tik2;

    /// <summary>Double speed is running.</summary>
    private bool timescalebool;

    /// <summary>The seconds of double speed that are left.</summary>
    private float time2xfloat = DoubleSpeedSeconds;

    /// <summary>The diamond offer.</summary>
    public required SceneObject reklamdiaekran { get; init; }

    /// <summary>The diamond offer's text.</summary>
    public required Label reklamdiatext { get; init; }

    /// <summary>The auto-farm offer.</summary>
    public required SceneObject reklamfarmekran { get; init; }

    /// <summary>The auto-farm offer's text.</summary>
    public required Label reklamfarmtext { get; init; }

    /// <summary>The double-speed offer.</summary>
    public required SceneObject reklam2xekran { get; init; }

    /// <summary>The countdown of double speed.</summary>
    public required SceneObject reklam2xekransureekran { get; init; }

    /// <summary>The countdown's text.</summary>
    public required Label reklam2xekransuretext { get; init; }

    public required SceneObject gemadded { get; init; }

    public required Label gemstext { get; init; }

    public required SceneObject farmadded { get; init; }

    public required Label farmtext { get; init; }

    /// <summary>Closes the diamonds' confirmation.</summary>
    public void gemkapa() => gemadded.Hide();

    /// <summary>Closes the auto-farm time's confirmation.</summary>
    public void farmkapa() => farmadded.Hide();

    /// <summary>Pays the diamonds.</summary>
    public void reklamgemekle()
    {
        Stocks.Gems.Add(randomN);
        tik = false;
        sure = 0;
        randomN2 = Dice.Pick(nums2);
        reklamdiaekran.Hide();
        gemadded.Show();
        gemstext.Write($"{randomN} Diamonds Added");
    }

    /// <summary>Pays the auto-farm time.</summary>
    public void reklamfarmekle()
    {
        GemSystem.autofarmtimer += randomN4;
        tik2 = false;
        surefarmcikma = 0;
        randomN3 = Dice.Pick(numsfarm1);
        reklamfarmekran.Hide();
        farmadded.Show();
        farmtext.Write($"{randomN4} Seconds Auto Farm Time Added");
    }

    /// <summary>Starts double speed.</summary>
    public void reklam2xtimeekle() => Start(DoubleSpeed());

    protected override void StartUp()
    {
        new[] { reklamdiaekran, reklamfarmekran, reklam2xekran, reklam2xekransureekran, gemadded, farmadded }.HideAll();
        randomN2 = Dice.Pick(nums2);
        randomN3 = Dice.Pick(numsfarm1);
        randomN4 = Dice.Pick(numsfarm2);
    }

    protected override void Step()
    {
        sure += Clock.Delta;
        surefarmcikma += Clock.Delta;
        if (sure >= randomN2 && !tik) OfferDiamonds();
        if (surefarmcikma >= randomN3 && !tik2) OfferFarmOrSpeed();
        if (!timescalebool) return;
        time2xfloat = Math.Max(0, time2xfloat - Clock.Delta);
        reklam2xekransuretext.Write($"{time2xfloat:f0} seconds left");
    }

    private void OfferDiamonds()
    {
        tik = true;
        sure = 0;
        randomN = Dice.Pick(nums);
        reklamdiaekran.Show();
        reklamdiatext.Write($"Get {randomN} Diamonds");
    }

    private void OfferFarmOrSpeed()
    {
        var offer = Dice.Below(2) == 1 ? reklam2xekran : reklamfarmekran;
        tik2 = true;
        surefarmcikma = 0;
        randomN4 = Dice.Pick(numsfarm2);
        offer.Show();
        reklamfarmtext.Write($"Add {randomN4} Seconds Auto Farm");
    }

    private IEnumerable<Wait> DoubleSpeed()
    {
        timescalebool = true;
        time2xfloat = DoubleSpeedSeconds;
        randomN3 = Dice.Pick(numsfarm1);
        reklam2xekran.Hide();
        reklam2xekransureekran.Show();
        Clock.Scale = 2;
        yield return Wait.Seconds(DoubleSpeedSeconds);

        Clock.Scale = 1;
        reklam2xekransureekran.Hide();
        timescalebool = false;
        tik2 = false;
        surefarmcikma = 0;
    }
}
