/*
 * Plays fights through the scene and checks health, damage, labels and animation against the
 * numbers planted in a save. A typical test builds a Save, passes it to InStage, meets the boss
 * through EngageBoss and then lets game time run. The shared dice decide absorbed and critical
 * hits, so a test sets Shows before the engagement that it wants to influence. Health, gold and
 * the boss flags are static, and are read directly from their classes.
 */
namespace Emberstride.Tests;

public class CombatTests
{
    /// <summary>
    /// Shows 0 until a test changes it. The test framework builds a new instance for each case, so
    /// no roll carries over.
    /// </summary>
    private readonly LoadedDice dice = new(0);

    [Fact]
    public void Every_bonus_reaches_damage_armor_and_attack_speed()
    {
        var player = new Player(Save.Returning()
            .Float("prestijdmg", 100).Int("dmgbonus", 150).Int("farmdmg", 700).Float("adbonus1", 50).Float("ultraad", 4)
            .Float("prestijarmor", 50).Int("armorbonus", 10).Int("eldivenbonus", 30).Int("ayaklikbonus", 110)
            .Float("armorbonus1", 25).Float("ultraarmor", 3)
            .Float("attackspeedbonus2", 0.3f).Float("kanatbonus", 0.2f));
        player.Wait(0.1);
        Assert.Equal(
            ("12,000", "1,500", "%150"),
            (player.TextOf("Status/Damage"), player.TextOf("Status/Armor"), player.TextOf("Status/Attack speed")));
    }

    /// <summary>
    /// Armor counts double what is saved: 9.5 gives 19 and lets 1 of 20 through, while 10 gives 20
    /// and leaves the minimum of 5. An absorb chance of 0.15 puts the threshold at 1 - 0.15 = 0.85,
    /// which the roll must exceed: 0.85 still hurts, 0.86 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 20)]
    [InlineData(1, 9.5, 0, 1)]
    [InlineData(1, 10, 0, 5)]
    [InlineData(2, 18_000, 0, 10)]
    [InlineData(1, 0, 0.85, 20)]
    [InlineData(1, 0, 0.86, 0)]
    public void A_hit_costs_what_exceeds_the_armor_or_a_little_unless_it_is_absorbed(
        int enemyLevel, float halfArmor, float roll, float lost)
    {
        // The ultra tree multiplies the armor of the level-2 row only, the others have too little for it to matter.
        var ultraArmor = enemyLevel == 2 ? 11 : 1;
        var player = InStage(Save.Returning().Int("ultraenemylvl", enemyLevel)
            .Float("prestijarmor", halfArmor).Float("ultraarmor", ultraArmor).Float("absorbe1", 0.15f));
        dice.Shows = roll;
        player.SetDownAt(BattleMap.SlotX(3, 1) - 4);
        player.EngageNextEnemy();
        Assert.Equal(100 - lost, Attackscript.playerHealth);
        Assert.Equal(lost == 0, player.Sees("ABSORB"));
    }

    /// <summary>
    /// The two chances add up to 0.12 + 0.13 = 0.25, which puts the threshold at 0.75. A roll of
    /// exactly 0.75 is still a plain hit of 100.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 100)]
    [InlineData(0.76f, 350)]
    public void A_strike_is_critical_when_the_roll_exceeds_the_threshold(float roll, float damage)
    {
        var player = InStage(Save.Returning().Float("prestijcrit", 0.12f).Float("critchance1", 0.13f).Float("ultracrit", 1.5f));
        dice.Shows = roll;
        var boss = EngageBoss(player);
        // The loss is taken from the boss's own maximum, so the test does not depend on how much
        // health he has.
        Assert.Equal(damage, boss.healthmax - boss.enemycan);
        Assert.Equal(damage > 100, player.Sees("CRITICAL"));
    }

    [Fact]
    public void The_hero_strikes_on_his_cadence_and_pets_only_on_the_enemys()
    {
        // The last boss outlasts the pet's strikes, and the ultra tree's armor takes his hits.
        var player = new Player(Save.Returning().StagesOpen().Float("prestijarmor", 18_000).Float("ultraarmor", 11)
            .Float("attackspeedbonus2", 0.5f).Float("prestijpet", 2)
            .Int("petlvl", 20).Float("pet1damage", 10_000).Float("pet1attackdelaybonus", 0.57f), dice: dice);
        player.EnterStage(Tags.Six);
        var boss = EngageBoss(player);
        player.Wait(4.4);
        // In 4.4 seconds he lands nine strikes of 100, and the pet five of 10,000 doubled by
        // prestijpet, 100,900 in all. A pet that followed the hero's cadence would land more.
        Assert.Equal(9 * 100 + 5 * 20_000, boss.healthmax - boss.enemycan);
    }

    [Fact]
    public void After_a_month_of_uptime_the_hero_and_his_pet_strike_as_often_as_on_the_first_day()
    {
        // Thirty days are 2,592,000 seconds, where a single-precision number moves in steps of a
        // quarter second. Strike times kept that way would shift the cadence and make the two sums
        // differ.
        Assert.Equal(DamageInAMinute(TimeSpan.Zero), DamageInAMinute(TimeSpan.FromDays(30)));
    }

    [Fact]
    public void Strikes_on_foot_play_the_three_attacks_in_turn()
    {
        var player = InStage(Armored());
        EngageBoss(player);
        var animator = player.Hero.Owner.Get<Animator>()!;
        List<string> attacks = [];
        for (var strike = 0; strike < 4; strike++)
        {
            // The half second at the end of the loop lets the seen attack pass, or the same strike
            // would be listed twice. The fourth strike shows that the turn wraps round to the
            // first.
            player.WaitUntil(() => animator.State.Name.StartsWith("attack"), atMostSeconds: 1);
            attacks.Add(animator.State.Name);
            player.Wait(0.5);
        }

        Assert.Equal(["attack1", "attack2", "attack3", "attack1"], attacks);
    }

    /// <summary>
    /// The cooldown counts from the press and not from the end of the boost: the shield runs 10 of
    /// its 30 seconds, so its fill then stands at 1 - 10/30, about 0.67.
    /// </summary>
    [Theory]
    [InlineData(1, "Fly", "Attack speed", "%160", 5, 10)]
    [InlineData(2, "Weapon", "Damage", "160", 10, 20)]
    [InlineData(3, "Shield", "Armor", "320", 10, 30)]
    public void A_skill_boosts_its_stat_for_a_while_and_then_cools_down(
        int skill, string button, string stat, string boosted, int runs, int cools)
    {
        var player = new Player(Armored().Int($"buttonactivesayisiskill{skill}", 7));
        Assert.Equal(0, player.Find<Image>($"{button}/Cooldown").Fill);
        player.Step();
        var label = player.Find<Label>($"Status/{stat}");
        var plain = label.Text;

        Press();
        Assert.Equal((boosted, Colour.Yellow), (label.Text, label.Colour));
        player.Wait(runs);
        // Pressed while still cooling, the skill must neither boost again nor refill the cooldown,
        // which the next two assertions would reveal.
        Press();
        Assert.Equal((plain, Colour.White), (label.Text, label.Colour));
        // The tolerance covers the two short waits in Press, 0.1 seconds together, or 0.01 of the
        // shortest cooldown.
        Assert.Equal(1 - (double)runs / cools, player.Find<Image>($"{button}/Cooldown").Fill, 0.03);
        // Together with those waits, the third press comes 0.1 seconds after the cooldown has
        // ended.
        player.Wait(cools - runs);
        Press();
        Assert.Equal(boosted, label.Text);

        void Press()
        {
            // The short wait gives the label and the cooldown frames in which to follow the click.
            player.Click($"Active skills/{button}");
            player.Wait(0.05);
        }
    }

    [Fact]
    public void Death_halves_the_gold_stops_time_and_ends_in_the_town_with_no_kind_flag_left()
    {
        var player = InStage(Save.Returning().Gold(1001));
        EngageBoss(player);
        player.Wait(2.1);
        // Half of 1001 is kept as 500.5, without rounding. The clock's scale of 0 holds the scene
        // still until he respawns.
        Assert.Equal((500.5, 0f), (PlayerGold.goldupdate, player.Host.Clock.Scale));
        Assert.True(EnemyHealth.enemyboss[1]);

        player.Respawn();
        // The gold is compared again because the return must not halve it a second time. The boss
        // flag is static, so it would outlive the stage if nothing cleared it.
        Assert.Equal((500.5, 100f, -30f), (PlayerGold.goldupdate, Attackscript.playerHealth, player.X));
        Assert.True(player.Sees("Market"));
        Assert.False(EnemyHealth.enemyboss[1]);
    }

    [Fact]
    public void A_hero_who_dies_behind_the_travel_overlay_can_still_return()
    {
        var player = InStage(Save.Returning());
        player.Click("Menu/Town");
        player.Click("Return to Town/Return");
        // Health is set to 0 by hand, since the death has to fall while the overlay is still open.
        Attackscript.playerHealth = 0;
        player.Respawn();
        Assert.True(player.Sees("Market"));
    }

    /// <summary>Enough for the first boss's hits only to graze him.</summary>
    private static Save Armored() => Save.Returning().Float("prestijarmor", 100);

    /// <summary>What the hero and a first-level pet take off the second boss in a minute, while every hit of the boss is absorbed.</summary>
    private float DamageInAMinute(TimeSpan uptime)
    {
        // The 600 of absorption outlasts the 60 seconds fought, so the hero cannot die and cut the
        // count short.
        var save = Save.Returning().StagesOpen(2).Int("ultraenemylvl", 2).Float("gemabsorbsure", 600).Int("petlvl", 1).Float("pet1damage", 10_000);
        var player = new Player(save, dice: dice, uptime: uptime);
        player.EnterStage(2);
        var boss = EngageBoss(player);
        player.Wait(60);
        return boss.healthmax - boss.enemycan;
    }

    /// <summary>
    /// Sets him down 8 short of the boss, so that the next enemy he engages is the boss and not one
    /// of the others on the way.
    /// </summary>
    private static EnemyHealth EngageBoss(Player player)
    {
        player.SetDownAt(BattleMap.BossX - 8);
        return player.EngageNextEnemy();
    }

    /// <summary>
    /// Hands the player the shared dice, which lets a test change the roll after the stage has been
    /// entered.
    /// </summary>
    private Player InStage(Save save)
    {
        var player = new Player(save, dice: dice);
        player.EnterStage(1);
        return player;
    }
}
