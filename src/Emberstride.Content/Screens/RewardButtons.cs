namespace Emberstride.Content;

/// <summary>Makes the buttons that ask for an advert. They stand on many screens that are built before the adverts are.</summary>
public sealed class RewardButtons
{
    public Action<Reward>? Watch { get; set; }

    public TextButton For(Reward reward, string caption) => new(caption, Palette.Advert, () => Watch!(reward), "menu/advert");
}
