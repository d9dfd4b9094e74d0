/*
 * Builds the pet panel with two views, one with the cards and one for a closed market, and hands
 * both to Petsystem. AddCard makes a card and a hidden figure for each pet and returns the widgets
 * as PetLinks, which the hero's controller receives through Links. Bind comes after that
 * controller exists; it connects the buy buttons and sets up the gate in the town.
 */
namespace Emberstride.Content;

/// <summary>The pet market: its gate in the town, and the panel that sells and levels the three pets.</summary>
public sealed class PetPanel
{
    private const float CardWidth = 290;

    /// <summary>
    /// Shared by the locked view and the gate's note, so both name the same level.
    /// </summary>
    private static readonly string Closed = $"The pet market opens at level {PetMarketAc.OpeningLevel}";

    private readonly SceneParts parts;

    public PetPanel(SceneParts parts)
    {
        this.parts = parts;
        Refusal = parts.Ui.Note("Not enough gold or parchments");
        // Three cards of 290 and two gaps of 12 make 894, the width on which the locked view is
        // centred.
        Panel = parts.Ui.Panels.Add(new Panel("Pets", "menu/pets", 3 * CardWidth + 24, 470));
        Panel.ShowGold();

        var open = new Element().With(
            Texts.Small("Your pets strike whenever an enemy does. Bosses and dungeon dwellers drop the parchments.").At(0, 442, 700, 28),
            Texts.Strong().WithIcon(Wares.Of(Stocks.Parchments).Icon).AlignedRight().At(700, 442, 190, 28)
                .Showing(label => label.Write($"You have {Stocks.Parchments.Count}")));
        var locked = new Element().With(new Image("menu/lock").At(387, 130, 120, 120), Texts.Heading(Closed).Centred().At(0, 270, 894, 30));
        Panel.Body.With(open, locked);
        Panel.Attach(new Petsystem { petacik = open, petkapali = locked });
        // The cards are added to the open view, so that has to exist before this runs.
        Links = Family.Of(Pet.All.Count, number => AddCard(number, open));
    }

    public Panel Panel { get; }

    public Note Refusal { get; }

    public Family<PetLinks> Links { get; }

    public void Bind(Attackscript hero)
    {
        // The cast holds because AddCard stores a TextButton in petbutton.
        foreach (var number in Links.Numbers) ((Button)Links[number].petbutton).OnClick = () => hero.petsatinal(number);
        var button = parts.Hud.ZoneButton("Pets", "menu/pets", hero.petekranac);
        var closed = parts.Ui.Note(Closed, "menu/lock");
        // The gate gets the zone button, the panel and the note for a market that is still closed.
        // Closing the panel also goes through the gate, which is why OnClose is set only after it
        // exists.
        var gate = parts.Maps.Town.PetMarket.Attach(new PetMarketAc(button) { petac = Panel, yetersiz = closed });
        Panel.OnClose = gate.petkapa;
    }

    private PetLinks AddCard(int number, Element view)
    {
        var pet = Pet.All[number];
        var (name, kind, _, _) = PetFigure.Cast[number];
        var figure = parts.Scene.Add(new PetFigure(number, parts.Hero).Hidden());
        // The caption follows the pet's level: at 0 it reads Buy, from 1 on Level Up.
        var buy = new TextButton("Buy", Palette.Confirm).At(40, 370, CardWidth - 80, 50)
            .Showing(button => button.Caption.Text = Attackscript.petlvl[number] > 0 ? "Level Up" : "Buy");
        // petbutton and peti are the same button. The text Highest level overlaps its place, as
        // something to show in its stead.
        var links = new PetLinks
        {
            pet = figure,
            peta = figure.Animator,
            petbutton = buy,
            peti = buy,
            petbuttontext = Texts.Heading("Highest level").Centred().At(0, 350, CardWidth, 50),
            petkilit = new Image("menu/lock").At(CardWidth - 76, 150, 52, 52),
            petlvltext = Texts.Outlined(size: 18).AlignedLeft().At(26, 174, 120, 26),
            petdamagetext = Texts.Strong().WithIcon("stats/damage").At(20, 220, CardWidth - 40, 26),
            petastext = Texts.Strong().WithIcon("stats/speed").At(20, 250, CardWidth - 40, 26),
        };
        var price = new Element("Price").At(20, 332).With(
            StockTexts.Cost(pet.Gold).At(0, 0, 130, 28),
            StockTexts.Cost(Stocks.Parchments, pet.Parchments).At(130, 0, 120, 28));
        // Cards start at 0, 302 and 604 for pets 1 to 3, and the last ends at 894.
        var card = view.Add(Surfaces.Card().Named(name).At((number - 1) * (CardWidth + 12), 0, CardWidth, 436).With(
            Texts.Heading(name).At(20, 12, 130, 30),
            Texts.Small(kind).AlignedRight().At(150, 12, CardWidth - 170, 30),
            Surfaces.Well().At(16, 48, CardWidth - 32, 162).With(new Image($"pets/pet-{number}").At(0, 12, CardWidth - 32, 138)),
            links.petkilit,
            links.petlvltext,
            links.petdamagetext,
            links.petastext,
            Texts.Small($"Each level adds {pet.Damage:n0} damage, up to level {Pet.HighestLevel}.").At(20, 282, CardWidth - 40, 40),
            price,
            links.petbuttontext,
            buy));
        // The price follows the button, so a pet whose button is gone shows no cost.
        card.Showing(_ => price.Active = buy.Active);
        return links;
    }
}
