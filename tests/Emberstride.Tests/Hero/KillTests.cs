/*
 * Checks what an enemy is worth when it appears, what its death pays and which items it leaves.
 * Strong supplies a hero whose level-up threshold is out of reach, KillNextEnemy makes the kill,
 * and the results are read from static totals, the store and the drops on the ground. Loaded dice
 * give one value for the rolls, so a single number decides the whole outcome of a kill.
 */
namespace Emberstride.Tests;

public class KillTests
{
    /// <summary>He never levels up, which would take from the experience that he was paid.</summary>
    private static Save Strong() => Save.Returning().StagesOpen().Mighty().Double(LevelSystem.ThresholdKey, 1e30);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_enemy_is_scaled_once_by_prestige_and_enemy_level(int level)
    {
        var player = new Player(Save.Returning().Int("ultraenemylvl", level).Float("prestijhp", 0.5f).Float("prestijruhbonuslaryeni", 2));
        player.EnterStage(1);
        var enemy = player.Enemies()[0].Get<EnemyHealth>()!;
        var basic = EnemyValues.Stages[1][1];
        // Level 2 multiplies health by 1,000,000, which prestijhp halves to 500,000. The 2 extra
        // souls are added last: were they added before the factor of 10, they would count as 20.
        // Scaling twice would break these sums.
        var expected = level == 1
            ? (basic.Health / 2, basic.Gold, basic.Experience, basic.Souls + 2)
            : (basic.Health * 500_000, basic.Gold * 1000, 5e9 + basic.Experience * 1e6, 1 + basic.Souls * 10 + 2);
        Assert.Equal(expected, (enemy.enemycan, enemy.enemygold, enemy.enemyexp, enemy.ruh));
        // A full bar shows that the maximum was scaled together with the current health.
        Assert.Equal(1, enemy.healthbar.Fill);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 2, 1.5)]
    public void A_kill_pays_gold_souls_rank_and_experience_with_their_bonuses(bool boosted, double goldBoost, double otherBoosts)
    {
        var save = Strong().Double("goldbonus1", 0.5)
            .Float("ultrasoul", 2).Float("prestijruhbonus", 3)
            .Float("ultraexp", 4).Float("prestijexp", 2);
        if (boosted) save.Float("gemcoinsure", 600).Float("gemsoulsure", 600).Float("gemexpsure", 600);
        var player = new Player(save);
        player.EnterStage(1);
        var enemy = player.KillNextEnemy();

        // A goldbonus1 of 0.5 means half as much again, hence 1.5, and the gem boost doubles that
        // to 3. Souls get 2 * 3 = 6, and 9 with the boost of 1.5.
        var gold = enemy.enemygold * 1.5 * goldBoost;
        Assert.Equal(gold, PlayerGold.goldupdate);
        Assert.True(player.Reads($"{gold:f0} Gold"));
        Assert.Equal(enemy.ruh * 6 * otherBoosts, Prestij.ruhpuanenemy, 1e-6);
        // Rank points take the enemy's plain souls, without the bonuses that the line above
        // includes.
        Assert.Equal(enemy.ruh, player.Store.GetFloat("rankpoints"));
        Assert.Equal(enemy.enemyexp * 16 * otherBoosts, player.Store.GetDouble("exp"));
        player.Wait(1.5);
        Assert.False(player.Sees("Floating gold"));
    }

    /// <summary>
    /// A higher roll drops more, because it passes the thresholds of more entries. The first two
    /// rows enclose one between 0.54 and 0.56, and each later row adds a single item to the one
    /// before.
    /// </summary>
    [Theory]
    [InlineData(0.54f, "")]
    [InlineData(0.56f, "dal1")]
    [InlineData(0.66f, "dal1 element")]
    [InlineData(0.76f, "dal1 dal1 element")]
    [InlineData(0.85f, "dal1 dal1 element tapinaktas")]
    public void A_group_enemy_drops_by_its_table_and_the_passive_bonus(float roll, string expected)
    {
        var player = new Player(Strong(), dice: new LoadedDice(roll));
        player.EnterStage(1);
        var x = player.KillNextEnemy().Owner.Position.X;
        Assert.Equal(expected, DropNames(player));
        // The roll also places the drop within 4 to either side of the enemy: 0.5 would be right
        // on it, and 0.85 lands 2.8 to its right.
        Assert.All(player.Drops(), drop => Assert.Equal(new Vector2(x - 4 + 8 * roll, -2.4f), drop.Position));
    }

    [Fact]
    public void The_special_boss_can_drop_everything_a_boss_can_and_a_farm_item_and_yield_a_material()
    {
        // A roll of 1 passes even slim chances, such as the 0.01 and 0.001 set here.
        var player = new Player(Strong().Float("ultramaterial", 0.01f), dice: new LoadedDice(1));
        player.EnterFarm();
        GuildSystem.guild_bonus_1 = 0.001f;
        player.KillNextEnemy();
        Assert.Equal("gem dal42 dal42 element upg pet farmitem", DropNames(player));
        // Summed over the six kinds, because the test asks for one material in total and not for a
        // particular one.
        Assert.Equal(1, Enumerable.Range(1, 6).Sum(material => player.Store.GetInt($"item{material}")));
        Assert.True(player.Reads("+1"));
    }

    [Fact]
    public void A_kill_with_no_kind_flag_pays_but_drops_nothing()
    {
        var player = new Player(Strong(), dice: new LoadedDice(1));
        player.EnterStage(1);
        // The damage is dealt directly, so the hero never engages this enemy, and engaging is what
        // raises a flag such as enemyboss. The gold still arrives.
        player.Enemies()[^1].Get<EnemyHealth>()!.EnemyDamage(float.MaxValue);
        player.Wait(0.1);
        Assert.Equal(EnemyValues.Stages[1][7].Gold, PlayerGold.goldupdate);
        Assert.Empty(player.Drops());
        Assert.Equal(1, PlayerTeleport.portalnumber[2]);
    }

    /// <summary>Drops that are picked at random from a group are named by their group.</summary>
    private static string DropNames(Player player) => string.Join(' ', player.Drops().Select(drop =>
        new[] { "element", "upg", "farmitem" }.FirstOrDefault(drop.Name.Contains, drop.Name)));
}
