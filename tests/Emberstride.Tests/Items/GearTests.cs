/*
 * Buys gear in the item shop through the interface and checks what each purchase leaves in the
 * saved keys, the static game state and the hero's look. OpenShop starts a returning save with a
 * given amount of gold at the market, and Buy picks a piece and presses its button without
 * checking that the purchase went through. That lets the same helper serve purchases and refusals.
 * Relaunching in between shows which values really come from the save.
 */
namespace Emberstride.Tests;

public class GearTests
{
    private const string Refusal = "Not enough gold for this gear";

    [Theory]
    [InlineData("Swords", "Rusty Sword", 1.5e4, "kilicnumber", "selectedweapon", 1, "dmgbonus", 50, "sword")]
    [InlineData("Swords", "Radiant Sword", 1e12, "kilic10number", "selectedimage", 10, "dmgbonus", 1_500_000, "sword")]
    [InlineData("Armor", "Ranger Armor", 1.25e6, "armor4number", "selectedarmor", 4, "armorbonus", 120, "body")]
    [InlineData("Gloves", "Radiant Gloves", 6e11, "eldiven10number", "selectedeldiven", 10, "eldivenbonus", 25_000, "arm")]
    [InlineData("Boots", "Bronze Boots", 5e4, "ayaklik2number", "selectedayaklik", 2, "ayaklikbonus", 30, "leg")]
    public void The_exact_price_buys_a_piece_that_is_still_worn_after_a_relaunch(
        string tab, string piece, double price, string ownedKey, string tierKey, int tier, string bonusKey, int bonus, string part)
    {
        // The gold equals the price, so the purchase must succeed at equality and leave exactly 0.
        var player = OpenShop(price);
        player.Click($"Item Shop/{tab}");
        Buy(player, piece);
        player.Relaunch();

        Assert.Equal(0, PlayerGold.goldupdate);
        Assert.Equal([1, tier, bonus], player.Ints(ownedKey, tierKey, bonusKey));
        // Base damage is 50 and both stats are doubled: the Rusty Sword gives 2 * (50 + 50) = 200
        // damage and 0 armor, while the Ranger Armor leaves damage at 100 and gives 2 * 120 = 240
        // armor.
        Assert.Equal(part == "sword" ? (2f * (50 + bonus), 0) : (100, 2f * bonus), (player.Hero.newdmg, player.Hero.armor));
        Assert.Contains(player.Hero.Owner.Tree().OfType<Sprite>(), sprite => sprite.Picture == $"hero/{part}-{tier}");

        player.Click("Zone/Item Shop");
        player.Click($"Item Shop/{tab}");
        Assert.True(player.Sees($"{piece}/Equipped"));
        Assert.False(player.Sees($"{piece}/Price"));
    }

    [Fact]
    public void Wings_shorten_the_attack_delay_and_are_written_out_at_once_with_their_payment()
    {
        var player = OpenShop(1e9);
        player.Click("Item Shop/Wings");
        Buy(player, "Frost Wings");

        // Read before the relaunch, so the purchase itself must have written the wings and the
        // payment.
        var written = player.Save.Data;
        Assert.Equal((6, 1, 0.26f), (written.Ints["selectedkanat"], written.Ints["kanat6number"], written.Floats["kanatbonus"]));
        Assert.Equal("0", written.Texts["gold"]);
        player.Relaunch();
        // The bonus is subtracted from a delay of 1: 1 - 0.26 = 0.74.
        Assert.Equal((6, 0.74f), (SpriteChange.newkanatindex, player.Hero.attackDelay));
    }

    [Fact]
    public void A_lower_tier_replaces_a_higher_one_and_changing_back_is_free()
    {
        // Enough for both swords with 7 left over, which makes any charge for changing back
        // visible.
        var player = OpenShop(6e7 + 1e6 + 7);
        Assert.True(player.Reads("Nothing equipped yet"));
        Buy(player, "Knight Sword");
        Buy(player, "Iron Sword");
        Assert.Equal(300, itemsatinalma.dmgbonus);
        Assert.False(player.Sees("Knight Sword/Equipped"));

        player.Click("Item Shop/Knight Sword");
        Assert.Equal((1400, 7), (itemsatinalma.dmgbonus, PlayerGold.goldupdate));
        Assert.False(player.Sees("Knight Sword/Buy"));
    }

    [Fact]
    public void A_refusal_changes_nothing_and_a_second_one_does_not_extend_its_note()
    {
        // One gold short of the 15,000 that the sword costs.
        var player = OpenShop(14_999);
        Buy(player, "Rusty Sword");
        player.Wait(1);
        player.Click("Rusty Sword/Buy");
        // The second refusal comes 1 second into the note, which must be gone about 1 second
        // later. Had that refusal restarted the note, it would still be up.
        player.SeesFor(Refusal, 1);

        player.Click("Rusty Sword/Cancel");
        Assert.Equal((14_999, 0), (PlayerGold.goldupdate, itemsatinalma.kilicIndex));
        Assert.True(player.Sees("Rusty Sword/Price"));
    }

    [Fact]
    public void The_shop_always_opens_at_the_swords()
    {
        var player = OpenShop(0);
        player.Click("Item Shop/Boots");
        player.Click("Item Shop/Close");
        player.Click("Zone/Item Shop");

        Assert.Equal((true, false), (player.Sees("Rusty Sword"), player.Sees("Leather Boots")));
        Assert.Equal((Tab.Selected, Tab.Unselected), (player.Find<Tab>("Swords").Tint, player.Find<Tab>("Boots").Tint));
    }

    private static Player OpenShop(double gold) => Save.Returning().Gold(gold).Open("Market", "Item Shop");

    private static void Buy(Player player, string piece)
    {
        player.Click($"Item Shop/{piece}");
        player.Click($"{piece}/Buy");
    }
}
