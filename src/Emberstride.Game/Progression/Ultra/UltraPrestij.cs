/*
 * Sells the ultra tree's nodes and shows their state. Start-up reads each chain's counter from the
 * store, then the bonuses that depend on those counters. A purchase goes through upgrade, which
 * spends the souls, advances the chain's counter, opens side chains and raises the bonus. Step
 * reads the same counters each frame to tint buttons and links, so a purchase shows without any
 * call to redraw.
 */
namespace Emberstride.Game;

/// <summary>The ultra tree: permanent upgrades, paid with soul points.</summary>
public sealed partial class UltraPrestij : Component
{
    private const float NoteSeconds = 1;

    public static readonly Colour Closed = new(255, 255, 255, 105);
    public static readonly Colour Unaffordable = new(255, 255, 255, 155);
    public static readonly Colour Affordable = new(184, 255, 153, 155);
    public static readonly Colour Bought = new(195, 67, 146);

    /// <summary>The chains' counters.</summary>
    private readonly Family<int> sayi = new(UltraChain.All.Count);

    /// <summary>By chain and node.</summary>
    public required Family<Family<UltraNodeLinks>> nodes { get; init; }

    /// <summary>The button to the bag of farm materials.</summary>
    public required SceneObject cantabutton { get; init; }

    public required SceneObject notenough { get; init; }

    /// <summary>
    /// Buying sets the counter to Needs + 1: Left's first node (Needs 0) is bought from 1,
    /// LeftCritical's (Needs 1) from 2.
    /// </summary>
    public bool IsBought(UltraNode node) => sayi[node.Chain.Number] > node.Needs;

    /// <summary>Opens a node's panel.</summary>
    public void ac(UltraNode node) => nodes[node.Chain.Number][node.Number].ekran.Show();

    /// <summary>Closes a node's panel.</summary>
    public void kapa(UltraNode node) => nodes[node.Chain.Number][node.Number].ekran.Hide();

    /// <summary>Buys a node in its turn. The first of a main chain too: two clicks within a frame reach its button before it goes.</summary>
    public void upgrade(UltraNode node)
    {
        // The turn is tested first, so a second click on a node just bought fails here and spends
        // nothing.
        if (sayi[node.Chain.Number] != node.Needs || !Prestij.TrySpend(node.Price))
        {
            note();
            return;
        }

        SetCounter(node.Chain, node.Needs + 1);
        // A side chain's first node needs 1, so this makes it the next to buy.
        foreach (var opened in UltraChain.All.Where(chain => chain.OpenedBy == node)) SetCounter(opened, 1);
        Raise(node.Bonus, node.Step);
    }

    public void note() => ShowFor(notenough, NoteSeconds);

    protected override void StartUp()
    {
        notenough.Hide();
        foreach (var chain in UltraChain.All)
        {
            sayi[chain.Number] = Store.Get(chain.SavedCounter);
            foreach (var links in nodes[chain.Number])
            {
                links.button.Tint = Closed;
                links.ekran.Hide();
                links.ekranupgradebutton.Show();
            }
        }

        // Must follow the loop: the bonuses' limits and refunds ask IsBought, which reads the
        // counters.
        LoadBonuses();
        LoadEnemyLevel();
    }

    protected override void Step()
    {
        cantabutton.Active = IsBought(UltraChain.Top[1]);
        enemylvlsec.Active = IsBought(UltraChain.TopSide[1]);
        foreach (var chain in UltraChain.All)
        {
            var (counter, row) = (sayi[chain.Number], nodes[chain.Number]);
            foreach (var node in chain.Nodes) Tint(node, row[node.Number], counter);
        }
    }

    private static void Tint(UltraNode node, UltraNodeLinks links, int counter)
    {
        // Lights up once the node before it is bought, not the node itself.
        links.link?.Tint = counter >= node.Needs ? Bought : Unaffordable;
        if (counter == node.Needs) links.button.Tint = Prestij.allsouls >= node.Price ? Affordable : Unaffordable;
        // A node not yet reached keeps the Closed tint from StartUp.
        if (counter <= node.Needs) return;
        links.button.Tint = Bought;
        links.ekranupgradebutton.Hide();
    }

    private void SetCounter(UltraChain chain, int value)
    {
        sayi[chain.Number] = value;
        Store.SetInt(chain.Key, value);
    }
}
