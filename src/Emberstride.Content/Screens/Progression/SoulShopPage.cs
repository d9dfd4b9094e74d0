/*
 * Builds the page where soul points buy upgrades that outlast a prestige, and wires its controls
 * to the rules object that holds the levels. The constructor makes a row per soul line, and the
 * row makes its tiers, each with a card, a purchase popup and a connector. The page stores no
 * purchase state: clicks call the rules, while labels and popups read the current level through
 * callbacks. Those callbacks share one field, so Bind has to run before any of them does.
 */
namespace Emberstride.Content;

/// <summary>The soul shop: a row of six tiers for each line.</summary>
public sealed class SoulShopPage
{
    private const float RowHeight = 67;
    private const float FirstTierX = 252;
    /// <summary>
    /// Measured from left edge to left edge. Tier 6 starts at 252 + 157 × 5 = 1037 and ends at
    /// 1167.
    /// </summary>
    private const float TierPitch = 157;

    private static readonly Vector2 TierSize = new(130, 53);

    /// <summary>
    /// Looked up by line number, so the order here must match the soul lines. Enemy Health values
    /// are the share of health that remains, so 0.9 reads −10%, while a Critical Hit value of 0.1
    /// reads +10%.
    /// </summary>
    private static readonly Family<LineLook> Looks =
    [
        new("Damage", "skills/damage", "damage", value => $"+{value:n0}", "Added to your damage before every multiplier."),
        new("Armor", "skills/armor", "armor", value => $"+{value:n0}", "Added to your armor before every multiplier."),
        new("Enemy Health", "skills/enemy-health", "enemy health", value => $"−{1 - value:0%}",
            "Enemies that appear from now on are weaker."),
        new("Pets", "skills/pet", "pet damage", Times, "All your pets hit harder."),
        new("Experience", "skills/experience", "experience", Times, "Every kill teaches you more."),
        new("Souls", "skills/soul", "souls from kills", Times, "Every kill yields more souls."),
        new("Critical Hit", "skills/critical", "critical chance", value => $"+{value:0%}", "More of your strikes are critical."),
    ];

    /// <summary>
    /// Null until Bind. The lambdas read this field when they run, which lets the controls be built
    /// before the rules exist.
    /// </summary>
    private Prestij shop = null!;

    public SoulShopPage(SceneObject page, Layers ui)
    {
        Links = [.. SoulLine.All.Select(line => AddRow(line, page, ui.Popups))];
        page.With(
            Texts.Small("Everything here outlasts a prestige.").At(6, 476, 300, 48),
            Texts.Body().AlignedRight().At(310, 476, 684, 48).Showing(label =>
                label.Write($"Sell Enemy Health back for *{shop.HealthRefund:n0} soul points*. This takes you to town.")),
            new TextButton("Refund", Palette.Action, () => shop.prestijhpreset(), "skills/enemy-health").At(1010, 477, 170, 48));
    }

    public Family<Family<SoulTierLinks>> Links { get; }

    public void Bind(Prestij prestige) => shop = prestige;

    /// <summary>
    /// Shows at most one decimal: 1.5 becomes ×1.5 and 2 becomes ×2.
    /// </summary>
    private static string Times(float value) => $"×{value:0.#}";

    /// <summary>
    /// Line numbers start at 1, so the first row lies at y 0. Seven rows take 7 × 67 = 469, which
    /// keeps them above the footer at 476.
    /// </summary>
    private Family<SoulTierLinks> AddRow(SoulLine line, SceneObject page, Element popupLayer)
    {
        var look = Looks[line.Number];
        var row = page.Add(Surfaces.Well().At(0, RowHeight * (line.Number - 1), PrestigeWindow.PageWidth, RowHeight - 4).With(
            new Image(look.Icon).At(12, 7, 49, 49),
            Texts.Heading(look.Name).At(72, 7, 170, 28),
            Texts.Small().At(72, 34, 170, 20).Showing(label => label.Write($"Tier {shop.lvl[line.Number]} of {SoulLine.Tiers}"))));
        return Family.Of(SoulLine.Tiers, tier => AddTier(line, tier, row, popupLayer));
    }

    private SoulTierLinks AddTier(SoulLine line, int tier, Element row, Element popupLayer)
    {
        var look = Looks[line.Number];
        var x = FirstTierX + TierPitch * (tier - 1);
        // The connector fills the gap of 157 − 130 = 27 up to the next card, so the last tier has
        // none and passes on null.
        var link = tier == SoulLine.Tiers ? null
            : row.Add(new Image { Tint = Prestij.OutOfReach }.At(x + TierSize.X, 28, TierPitch - TierSize.X, 7));
        // Price and owned mark take the same rectangle, so the mark starts hidden and both are
        // handed out to be switched.
        var price = Texts.Price("stats/soul", line.Costs[tier]).OfSize(15).In(Palette.Soul).At(4, 27, TierSize.X - 8, 22);
        var owned = Texts.Outlined("Owned", 15).In(Palette.Cream).WithIcon("glyphs/check").At(4, 27, TierSize.X - 8, 22).Hidden();
        var amount = Texts.Outlined(look.Amount(line.Values[tier]), 18).At(4, 4, TierSize.X - 8, 24);
        var card = new CardButton(look.NameOf(tier), () => shop.skillac(line, tier)) { Tint = Prestij.OutOfReach, Size = TierSize };
        row.Add(card.At(x, 5).With(amount, price, owned));

        var buy = new TextButton("Buy", Palette.Confirm, () => shop.skill(line, tier));
        var popup = popupLayer.Add(Offer(line, tier).Selling(buy));
        popup.OnClose = () => shop.skillkapa(line, tier);
        return new SoulTierLinks(popup, card, link, price, owned);
    }

    private UpgradePopup Offer(SoulLine line, int tier)
    {
        var look = Looks[line.Number];
        var explanation = tier == 1 ? look.Explanation
            : $"{look.Explanation} It replaces the *{look.Amount(line.Values[tier - 1])}* of the tier before.";
        // One level per line decides everything. At level 2, tiers 1 and 2 are owned, tier 3 has
        // its needs met and tier 4 does not.
        return new UpgradePopup(look.NameOf(tier), look.Icon, $"{look.Amount(line.Values[tier])} {look.Unit}", explanation)
        {
            Currency = "stats/soul",
            Price = line.Costs[tier],
            Balance = () => Prestij.allsouls,
            Needs = tier > 1 ? look.NameOf(tier - 1) : null,
            NeedsAreMet = () => shop.lvl[line.Number] >= tier - 1,
            IsOwned = () => shop.lvl[line.Number] >= tier,
        };
    }

    private sealed record LineLook(string Name, string Icon, string Unit, Func<float, string> Amount, string Explanation)
    {
        public string NameOf(int tier) => $"{Name} {tier}";
    }
}
