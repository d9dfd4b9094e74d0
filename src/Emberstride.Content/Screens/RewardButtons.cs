namespace Emberstride.Content;

/// <summary>What an advert can pay, numbered as the rules number them.</summary>
public enum Reward
{
    TripleBank = 1,
    Diamonds,
    AutoCraft,
    Ticket,
    AutoFarmTime,
    DoubleSale,
    DoubleSpeed,
}

/// <summary>Makes the buttons that ask for an advert. They stand on many screens that are built before the adverts are.</summary>
public sealed class RewardButtons
{
    public Action<Reward>? Watch { get; set; }

    public TextButton For(Reward reward, string caption) => new(caption, Palette.Advert, () => Watch!(reward), "menu/advert");
}
