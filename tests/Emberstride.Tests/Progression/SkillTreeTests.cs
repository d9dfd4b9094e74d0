/*
 * Tests the skill tree from three sides: the popup that offers, refuses or confirms a node, the
 * bonuses and counters that learning changes, and the links that light up. Most tests start from a
 * save made with Learned, whose numbers say how many nodes each branch already has, in branch
 * order. Clicks then go through the popup, while one test calls the handlers of LevelSystem
 * directly. Results are read from static members of LevelSystem and from the store.
 */
namespace Emberstride.Tests;

public class SkillTreeTests
{
    private static readonly string[] Answers = ["Learn", "Not Yet", "Learned"];

    /// <summary>
    /// Rows are chosen around the limits. With five Gold nodes, Gold 6 is refused at 2 points and
    /// offered at 3, so it costs 3. With 50 points a refusal can only come from a missing
    /// prerequisite: { 0, 0, 8, 9 } lacks the ninth Damage node for Critical 1, and { 6, 6 } lacks
    /// Fly 1 for Fly 2.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, "Gold 1", "Not Yet")]
    [InlineData(new[] { 5 }, 2, "Gold 6", "Not Yet")]
    [InlineData(new[] { 5 }, 3, "Gold 6", "Learn")]
    [InlineData(new[] { 1 }, 50, "Gold 3", "Not Yet")]
    [InlineData(new[] { 0, 0, 0, 4 }, 0, "Armor 4", "Learned")]
    [InlineData(new[] { 5 }, 50, "Item Drop 1", "Not Yet")]
    [InlineData(new[] { 5 }, 50, "Building 1", "Not Yet")]
    [InlineData(new[] { 5 }, 50, "Collect", "Not Yet")]
    [InlineData(new[] { 6 }, 1, "Building 1", "Learn")]
    [InlineData(new[] { 6 }, 4, "Collect", "Not Yet")]
    [InlineData(new[] { 0, 0, 8, 9 }, 50, "Critical 1", "Not Yet")]
    [InlineData(new[] { 0, 0, 9, 8 }, 50, "Absorb 1", "Not Yet")]
    [InlineData(new[] { 6, 0, 6, 6 }, 50, "Fly 1", "Not Yet")]
    [InlineData(new[] { 6, 0, 6, 6 }, 50, "Weapon 1", "Not Yet")]
    [InlineData(new[] { 6, 0, 6, 6 }, 3, "Shield 1", "Learn")]
    [InlineData(new[] { 6, 6 }, 50, "Fly 2", "Not Yet")]
    public void A_popup_shows_the_one_answer_that_fits(int[] learned, int points, string node, string answer)
    {
        var player = new Player(Save.Returning().AtLevel(60, points).Learned(learned));
        player.Click("Menu/Skills");
        player.Click($"Skill Tree/{node}");
        // Filtering all three answers and comparing with a list of one also fails when two of them
        // show at once.
        Assert.Equal([answer], Answers.Where(shown => player.Sees($"{node}/{shown}")));

        player.Click($"{node}/{answer}");
        // Only Learn may spend points. The check after it shows that each answer closes the popup,
        // since the node behind can be clicked again.
        Assert.Equal(answer == "Learn", LevelSystem.newskillpoints < points);
        Assert.True(player.CanReach(player.Find<Button>($"Skill Tree/{node}")));
    }

    [Fact]
    public void The_whole_tree_costs_114_points_and_outlasts_a_relaunch()
    {
        var player = new Player(Save.Returning().AtLevel(114, 114));
        Assert.False(player.Sees("Active skills/Fly"));
        // Branches are learned one after another in the order of SkillBranch.All, so that order
        // has to satisfy the prerequisites between branches.
        player.Learn(SkillBranch.All.SelectMany(branch => branch.Nodes).Select(SkillLook.NameOf));
        player.Relaunch();

        // The save held exactly 114 points, so a zero balance fixes the total price. The counters
        // below add up to 79 nodes, so some cost more than one point.
        Assert.Equal(0, LevelSystem.newskillpoints);
        Assert.Equal([9, 9, 9, 9, 5, 5, 5, 5, 2], LevelSystem.buttonactivesayisi);
        Assert.Equal([7, 7, 7], LevelSystem.buttonactivesayisiskill);
        Assert.Equal(0.9000000059604645, LevelSystem.goldbonusskillpoints);
        Assert.Equal((0.5f, 65, 65), (LevelSystem.attackspeedbonus, LevelSystem.adskillbonus, LevelSystem.armorbonuslevel));
        // These comparisons allow no tolerance: 0.14999999f is a different float from 0.15f, so a
        // change in how the steps are added up would show.
        Assert.Equal((1, 0.14999999f, 0.14999999f), (LevelSystem.buildingbonus, LevelSystem.critchance, LevelSystem.absorbe));
        Assert.Equal((0.099999994f, 2), (player.Store.GetFloat("itemdusmesansi"), player.Store.GetInt("buttonactivesayisi10")));
        Assert.Equal(0.5f, player.Store.GetFloat("attackspeedbonus2"));
        Assert.All(["Fly", "Weapon", "Shield"], skill => Assert.True(player.Sees($"Active skills/{skill}")));
    }

    [Fact]
    public void The_yes_handler_tests_again()
    {
        var player = new Player(Save.Returning().AtLevel(5, 5));
        var (levels, gold) = (player.Rules<LevelSystem>(), SkillBranch.Gold);
        // The handler is called without its popup, twice for the same node. The second call must
        // change nothing, which leaves one node learned and 4 of 5 points.
        levels.satinalyes(gold[1]);
        levels.satinalyes(gold[1]);
        // Opens the popup of Gold 3 while Gold 2 is missing. The yes handler must then refuse on
        // its own, although no Learn button led to it.
        levels.Skill(gold[3]);
        levels.satinalyes(gold[3]);

        Assert.Equal((1, 4), (gold.Counter, LevelSystem.newskillpoints));
        Assert.Equal((true, false), (player.Sees("Gold 3/Not Yet"), levels.skillerarka.Active));
    }

    [Fact]
    public void Links_light_up_from_the_learned_node_on()
    {
        // Six Gold nodes, nine Damage nodes and one Item Drop node are learned, but no Attack
        // Speed, Fly or Critical node. Links that start at those three must therefore stay dark.
        var player = new Player(Save.Returning().Learned(6, 0, 9, 0, 1, 0, 0, 0, 1));
        player.Click("Menu/Skills");
        (string Picture, Colour Tint)[] lit =
        [
            ("Gold 6 to Gold 7", Colour.Green), ("Gold 6 to Fly 1", Colour.Cyan), ("Gold 6 to Building 1", Colour.Yellow),
            ("Gold 6 to Collect", Colour.Yellow), ("Collect rim", Colour.Yellow), ("Item Drop 1 to Item Drop 2", Colour.Yellow),
            ("Damage 6 to Weapon 1", Colour.Cyan), ("Damage 6 to Shield 1", Colour.Cyan), ("Damage 9 to Critical 1", Colour.Green),
        ];
        Assert.All(lit, link => Assert.Equal(link.Tint, player.Find<Image>(link.Picture).Tint));
        // Dark links are only required to have none of the lit colours, so their own tint may
        // change freely.
        Assert.All(
            ["Gold 7 to Gold 8", "Attack Speed 6 to Fly 1", "Fly 1 to Fly 2", "Critical 1 to Critical 2"],
            link => Assert.DoesNotContain(player.Find<Image>(link).Tint, lit.Select(other => other.Tint)));
    }

    [Fact]
    public void The_drop_chance_adds_to_the_saved_bonus_even_before_an_enemy_has_loaded_it()
    {
        // The saved bonus is the base for the five new steps: about 0.1 + 0.1 = 0.2. Starting from
        // an unloaded 0 would end near 0.1 and overwrite the saved bonus.
        var player = new Player(Save.Returning().AtLevel(11, 5).Learned(6).Float("itemdusmesansi", 0.099999994f));
        player.Learn("Item Drop".UpTo(5));
        Assert.Equal((0.19999997f, 0.19999997f), (EnemyHealth.itemdusmesansi, player.Store.GetFloat("itemdusmesansi")));
    }
}
