namespace Emberstride.Content;

/// <summary>The places in the menu, from left to right.</summary>
public enum MenuPlace
{
    Inventory,
    Skills,
    Prestige,
    Boosts,
    Ranks,
    Chat,
    Settings,
    Town,
}

/// <summary>The heads-up display: what is always on screen, and the places that each feature fills.</summary>
public sealed class Hud
{
    private readonly Flow menu = new("Menu") { Align = Alignment.End, Gap = default };
    private readonly Flow zoneButtons = new("Zone") { Align = Alignment.Centre };

    public Hud(Element layer) => layer.Add(new Element("Hud").FullScreen()).With(
        Surfaces.Plate().Named("Status").At(10, 10, 376, 112).With(
            new Image("stats/level").At(18, 8, 58, 58),
            Level.At(6, 50, 82, 22),
            Health.At(104, 14, 258, 24).With(Texts.Outlined(size: 14).At(0, 0, 258, 24).Showing(WriteHealth)),
            new Image("stats/health").At(88, 10, 32, 32),
            Experience.At(104, 44, 258, 24).With(ExperienceText.At(18, 0, 234, 24)),
            new Image("stats/experience").At(88, 40, 32, 32),
            Damage.At(14, 76, 136, 28),
            AttackSpeed.At(154, 76, 84, 28),
            Armor.At(242, 76, 126, 28)),
        Bonuses.At(10, 126, 376, 68),
        Boosts.At(394, 10, 300, 120),
        Surfaces.Plate().Named("Purse").At(700, 10, 570, 60).With(
            Gold.At(14, 0, 140, 60),
            Diamonds.At(158, 0, 96, 60),
            new Image("stats/bank").At(256, 12, 36, 36),
            Bank.At(298, 9, 132, 22),
            BankRate.At(298, 30, 132, 20),
            CollectBank.At(432, 10, 76, 40),
            BankOffer.At(510, 10, 52, 40)),
        menu.At(640, 76, 634, 76),
        Offers.At(1030, 160, 240, 200),
        Controls.At(14, 636, 400, 72),
        zoneButtons.At(420, 646, 580, 56),
        Skills.At(1010, 632, 256, 76));

    public Label Level { get; } = Texts.Outlined().Named("Level");

    public Bar Health { get; } = new(Palette.Health);

    public Bar Experience { get; } = new(Palette.Experience);

    public Label ExperienceText { get; } = Texts.Outlined(size: 14).Named("Experience");

    public Label Damage { get; } = Texts.Strong().WithIcon("stats/damage").Named("Damage");

    public Label AttackSpeed { get; } = Texts.Strong().WithIcon("stats/speed").Named("Attack speed");

    public Label Armor { get; } = Texts.Strong().WithIcon("stats/armor").Named("Armor");

    public Label Gold { get; } = Texts.Heading().WithIcon("stats/gold").Named("Gold");

    public Label Diamonds { get; } = Texts.Heading().In(Palette.Soul).WithIcon("items/diamond").Named("Diamonds");

    public Label Bank { get; } = Texts.Strong().Named("Bank");

    public Label BankRate { get; } = Texts.Small().Named("Bank rate");

    public TextButton CollectBank { get; } = new("Collect", Palette.Confirm);

    /// <summary>Room for the advert that triples the bank.</summary>
    public Element BankOffer { get; } = new();

    /// <summary>The passive bonuses, under the health.</summary>
    public Flow Bonuses { get; } = new("Bonuses") { Gap = new(5, 3) };

    /// <summary>Whatever is running out, at the top between the two plates.</summary>
    public Flow Boosts { get; } = new("Running boosts") { Gap = new(4, 4) };

    /// <summary>The timed offers, at the right edge.</summary>
    public Flow Offers { get; } = new("Offers") { Align = Alignment.End, Gap = new(240, 6) };

    /// <summary>Move, stop and auto-farm.</summary>
    public Element Controls { get; } = new("Controls");

    public Flow Skills { get; } = new("Active skills") { Align = Alignment.End };

    public Button MenuButton(MenuPlace place, string icon, Action onClick)
    {
        var button = new RoundButton(place.ToString(), icon, Palette.Neutral, onClick).At(11, 0, 54, 54);
        menu.Add(new Element { Depth = (int)place }.Sized(76, 76).With(button, Texts.Outlined(button.Name, 14).At(0, 52, 76, 20)));
        return button;
    }

    /// <summary>A button that a zone of the town shows while the hero stands in it.</summary>
    public Button ZoneButton(string caption, string icon, Action onClick) =>
        zoneButtons.Add(new TextButton(caption, Palette.Action, onClick, icon).Sized(180, 56).Hidden());

    /// <summary>Rounded up, so that only a dead hero reads 0.</summary>
    private static void WriteHealth(Label label) =>
        label.Write($"{Math.Max(0, Math.Ceiling(Attackscript.playerHealth))} / {Attackscript.FullHealth}");
}
