/*
 * Measures what a purchase is worth by launching two players from equal saves, buying in one of
 * them, and dividing the second measurement by the first. Factor runs this comparison with a
 * measure picked by name from Measures, and loaded dice take chance out of it. Ready supplies the
 * usual starting save, which some tests alter first. The last two tests follow a single player
 * instead, where rolls or a running skill matter.
 */
namespace Emberstride.Tests;

/// <summary>Plays the same scene with and without a purchase, and compares what comes of it.</summary>
public class EffectTests
{
    private const string Skills = "Skills", Shop = "Soul Shop", Tree = "Ultra Tree";

    /// <summary>
    /// A measure may enter a stage and kill an enemy, so it is taken once per player. Several read
    /// static fields, which belong to whichever player was launched last.
    /// </summary>
    private static readonly Dictionary<string, Func<Player, double>> Measures = new()
    {
        ["damage"] = player => player.Hero.newdmg,
        ["armor"] = player => player.Hero.armor,
        ["delay"] = player => player.Hero.attackDelay,
        ["production"] = _ => Building.coinsPerSecond,
        ["gold"] = player => GainOfAKill(player, () => PlayerGold.goldupdate),
        ["experience"] = player => GainOfAKill(player, () => LevelSystem.newexp),
        ["souls"] = player => GainOfAKill(player, () => Prestij.ruhpuanenemy),
        ["rank"] = player => GainOfAKill(player, () => Prestij.rankpoints),
        ["enemy health"] = player => FirstEnemy(player).healthmax,
        ["first blows"] = player => HealthLost(FirstEnemy(player)),
    };

    /// <summary>
    /// Where a bonus adds to earlier ones, the factor is the ratio of the totals: Might 2 goes from
    /// 1.5 to 2, so 2 / 1.5, about 1.333. The row with factor 1 checks that more souls do not also
    /// bring more rank. Dice that show 0 keep critical hits out of the figures.
    /// </summary>
    [Theory]
    [InlineData(Skills, "Gold 7", "gold", 1.8 / 1.75)]
    [InlineData(Skills, "Attack Speed 1", "delay", 0.95)]
    [InlineData(Skills, "Damage 1", "damage", 1.05)]
    [InlineData(Skills, "Armor 1", "armor", 1.05)]
    [InlineData(Skills, "Building 1", "production", 1.2)]
    [InlineData(Shop, "Damage 1", "damage", 3)]
    [InlineData(Shop, "Armor 2", "armor", 5)]
    [InlineData(Shop, "Enemy Health 1", "enemy health", 0.85)]
    [InlineData(Shop, "Experience 1", "experience", 1.2)]
    [InlineData(Shop, "Souls 1", "souls", 1.2)]
    [InlineData(Shop, "Souls 1", "rank", 1)]
    [InlineData(Tree, "Might 2", "damage", 2 / 1.5)]
    [InlineData(Tree, "Bulwark 1", "armor", 2)]
    [InlineData(Tree, "Wisdom 3", "experience", 6 / 4.0)]
    [InlineData(Tree, "Reaping 1", "souls", 2)]
    public void A_purchase_changes_the_game_by_its_stated_factor(string place, string ware, string measure, double factor) =>
        Assert.Equal(factor, Factor(Ready, place, ware, measure, dice: 0), 1e-4);

    [Fact]
    public void Industry_raises_production() =>
        Assert.Equal(1.4, Factor(() => Ready().UltraNodes(0, 0, 0, 0, 0, 1), Tree, "Industry 1", "production", dice: 0), 1e-4);

    /// <summary>The dice show 0.99, which wins any chance above 1 %.</summary>
    [Theory]
    [InlineData(Skills, "Critical 1", 0, 2)]
    [InlineData(Shop, "Critical Hit 1", 0, 2)]
    [InlineData(Tree, "Critical Damage 1", 1, 1.25)]
    public void Critical_hits_come_and_grow(string place, string ware, int criticalNodes, double factor)
    {
        // Critical Damage needs a critical chance already learned, or neither blow would be
        // critical. With one node, both are: 1.25 then lifts a double blow to 2.5 times the plain
        // one.
        Save BeforeAnyUltraNode() => Ready().Learned(0, 0, 9, 0, 0, 0, criticalNodes).UltraNodes();
        Assert.Equal(factor, Factor(BeforeAnyUltraNode, place, ware, "first blows", dice: 0.99f), 1e-4);
    }

    [Fact]
    public void Pets_hit_harder()
    {
        static Save WithPet() => Ready().Int("petlvl", 1).Float("pet1damage", 10_000);
        // Only the pet's part grows, not the 150 that is dealt beside it: 12,150 / 10,150, about
        // 1.197.
        Assert.Equal((150 + 1.2 * 10_000) / (150 + 10_000), Factor(WithPet, Shop, "Pets 1", "first blows", dice: 0), 1e-4);
    }

    [Fact]
    public void Absorb_drop_chance_and_materials_win_rolls_that_were_lost()
    {
        var dice = new LoadedDice(0.995f);
        var player = new Player(Ready().Learned(6, 0, 0, 9), dice: dice);
        player.Learn("Absorb 1", "Item Drop 1");
        player.Buy(Tree, "Materials 1");
        player.EnterStage(1);
        player.KillNextEnemy();
        Assert.Equal((100, 1), (Attackscript.playerHealth, FarmingItems.item.Sum()));

        // The likeliest drop needs more than 0.55 without the node, and more than 0.53 with it.
        var lying = player.Drops().Count;
        // 0.54 lies between those two limits, so this drop is owed to the node. The count was
        // taken after the first kill, whose own drops may still lie there.
        dice.Shows = 0.54f;
        player.KillNextEnemy();
        Assert.Equal(lying + 1, player.Drops().Count);
    }

    [Fact]
    public void Each_tier_strengthens_a_skill_even_while_it_runs()
    {
        var player = new Player(Ready().Learned(0, 6, 6));
        player.Learn("Weapon 1");
        // Taken after the first tier is learned but before the skill runs, so both factors below
        // compare with the same resting damage.
        var plain = player.Hero.newdmg;
        player.Click("Active skills/Weapon");
        player.Step();
        Assert.Equal(1.2, player.Hero.newdmg / plain, 1e-4);
        // No step follows: the new tier must count at once, without the skill being started again.
        player.Learn("Weapon 2");
        Assert.Equal(1.3, player.Hero.newdmg / plain, 1e-4);
    }

    /// <summary>
    /// Builds a new save at each call, since its setters change the save itself and the two players
    /// of a comparison must not share one. The production of 100 gives the building bonuses
    /// something to multiply.
    /// </summary>
    private static Save Ready() => Save.Returning().AtLevel(30, 20).Learned(6).Prestiges(10, ultra: 1).SoulPoints(1e6)
        .Double("exp", 0).SoulTiers(0, 1).UltraNodes(3, 0, 0, 2).Double("production1", 100).Int("upgrade1level", 100);

    /// <summary>
    /// The first player is measured before the second is created, because the launch of the second
    /// would overwrite the static values.
    /// </summary>
    private static double Factor(Func<Save> save, string place, string ware, string measure, float dice)
    {
        var without = Measures[measure](Settled(new Player(save(), dice: new LoadedDice(dice))));
        var player = new Player(save(), dice: new LoadedDice(dice));
        if (place == Skills) player.Learn(ware);
        else player.Buy(place, ware);
        return Measures[measure](Settled(player)) / without;
    }

    /// <summary>
    /// Gives the game a few frames to take in the launch or the purchase before anything is read.
    /// </summary>
    private static Player Settled(Player player)
    {
        player.Wait(0.1);
        return player;
    }

    private static EnemyHealth FirstEnemy(Player player)
    {
        player.EnterStage(1);
        return player.EngageNextEnemy();
    }

    private static double HealthLost(EnemyHealth enemy) => enemy.healthmax - enemy.enemycan;

    /// <summary>
    /// The starting value is read after the stage is entered, so that only the kill counts. It
    /// comes as a function because the field has to be read twice.
    /// </summary>
    private static double GainOfAKill(Player player, Func<double> value)
    {
        player.EnterStage(1);
        var before = value();
        player.KillNextEnemy();
        return value() - before;
    }
}
