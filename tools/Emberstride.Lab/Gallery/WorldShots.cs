/*
 * Stages the maps and the screens of travel, tutorial and death. Maps are plain shots that build
 * their own player and choose how long to wait, while screens go through Shot.Screen with its
 * fixed quarter second. StageFight and DungeonFight choose a map, a gear tier, an entrance and an
 * enemy's position, and Fight plays these out until blows are exchanged. Positions come from the
 * map classes, so that the hero is put where the game puts its enemies and shrines.
 */
namespace Emberstride.Lab;

/// <summary>The maps, and the screens of the hero and of travel.</summary>
internal static class WorldShots
{
    private const string FullDisk = "The game could not be saved. Is the disk full? It keeps trying.";

    /// <summary>
    /// Numbered from 2 in the pictures' names, because the first view of the town is map-town.
    /// </summary>
    private static readonly string[] TownPlaces = ["Portal 4", "Pets", "Dungeons"];

    public static IEnumerable<Shot> All =>
    [
        new("map-town", () => Later(new Player(LateGame.Save()), 0.5)),
        .. TownPlaces.Select((place, i) => new Shot($"map-town-{i + 2}", () => InTown(Save.Returning().StagesOpen(3), place))),
        .. Family.Of(Tags.Six, StageFight),
        .. Family.Of(Tags.Six, DungeonFight),
        Fight(MapTheme.Farm, GearTable.HighestTier, player => player.EnterFarm(), FarmMap.BossX),
        new("map-shrine", AtLastShrine),
        new("screen-loading", () => Later(new Player(LateGame.Save().Float(isinlanma.Key, 0)), 2)),
        .. Family.Of(Tutorial.LastPage, page => Shot.Screen($"tutorial-{page}", Newcomer, player => TurnTo(player, page))),
        Shot.Screen("settings", LateGame.Save, player => player.Click("Menu/Settings")),
        Shot.Screen("return", LateGame.Save, player => player.Click("Menu/Town")),
        Shot.Screen("stage", LateGame.Save, player => player.Tap(player.Visit("Portal 1"))),
        Shot.Screen("portal-closed", Save.Returning, player => player.Tap(player.Visit("Portal 2"))),
        Shot.Screen("auto-farm-in-town", Save.Returning, player => player.Click("Auto Farm")),
        Shot.Screen("dungeons", LateGame.Save, player => Open(player, "Dungeons", "Zone/Dungeons")),
        Shot.Screen("farm", LateGame.Save, player => Open(player, "Farming Stone", "Zone/Farm")),
        Shot.Screen("pets", WithoutThirdPet, player => Open(player, "Pets", "Zone/Pets")),
        Shot.Screen("dying", Save.Returning, player => Die(player, 1)),
        Shot.Screen("death", Save.Returning, player => Die(player, 2)),
        Shot.Screen("save-warning", LateGame.Save, player => player.Save.Warning = FullDisk),
    ];

    /// <summary>
    /// A returning player's save with the tutorial's progress set back to 0, so that it starts at
    /// its first page.
    /// </summary>
    private static Save Newcomer() => Save.Returning().Int(Tutorial.Key, 0);

    /// <summary>
    /// The level, damage and delay bonus are saved under separate keys, so all three are set back
    /// together. The damage goes back to the pet's base value and not to 0.
    /// </summary>
    private static Save WithoutThirdPet()
    {
        var pet = Pet.All[3];
        return LateGame.Save().Int(pet.LevelKey, 0).Float(pet.DamageKey, pet.Damage).Float(pet.DelayBonusKey, 0);
    }

    /// <summary>
    /// Returns the same player, so that a wait can end an expression.
    /// </summary>
    private static Player Later(Player player, double seconds)
    {
        player.Wait(seconds);
        return player;
    }

    private static Player InTown(Save save, string place)
    {
        var player = new Player(save);
        player.Visit(place);
        return Later(player, 0.5);
    }

    /// <summary>At the hard enemy level, where the signpost has its longest number.</summary>
    private static Player AtLastShrine()
    {
        var player = new Player(LateGame.Save().Int(UltraPrestij.EnemyLevelKey, 2));
        player.EnterStage(Tags.Six);
        // Changes X alone and keeps the height at which the hero already stands.
        player.Hero.Owner.Position = player.Hero.Owner.Position with { X = BattleMap.CheckpointX(Tags.Six) };
        return Later(player, 0.7);
    }

    private static void Open(Player player, string place, string button)
    {
        player.Visit(place);
        player.Click(button);
    }

    private static void TurnTo(Player player, int page)
    {
        // The tutorial opens on page 1, so page 3 takes two clicks.
        for (var turned = 1; turned < page; turned++) player.Click("Tutorial/Next");
        // The last page gets the length of the tour on top, so it is drawn as the tour leaves it.
        if (page == Tutorial.LastPage) player.Wait(Tutorial.TourSeconds);
    }

    /// <summary>
    /// The hero fights on his own in stage 1 until his death begins, and the seconds count from
    /// then. Shot.Screen adds its quarter, so the two pictures come 1.25 and 2.25 seconds after it.
    /// </summary>
    private static void Die(Player player, double secondsAgo)
    {
        player.EnterStage(1);
        player.Click("Auto Farm");
        player.WaitUntil(() => player.Hero.olumstarted);
        player.Wait(secondsAgo);
    }

    /// <summary>
    /// The stage's number also picks the gear tier and the enemy group, so stage 3 is fought in
    /// tier 3 gear at slot 2 of group 3.
    /// </summary>
    private static Shot StageFight(int stage) =>
        Fight(MapTheme.Stages[stage], gearTier: stage, player => player.EnterStage(stage), BattleMap.SlotX(group: stage, slot: 2));

    /// <summary>
    /// Dungeons carry on from higher gear: dungeon 2 is fought in tier 6.
    /// </summary>
    private static Shot DungeonFight(int dungeon) =>
        Fight(MapTheme.Dungeons[dungeon], gearTier: 4 + dungeon, player => player.EnterDungeon(dungeon), BattleMap.BossX);

    /// <summary>The hero is set down before the enemy at <paramref name="x"/>, which is given the health to take a few blows.</summary>
    private static Shot Fight(MapTheme map, int gearTier, Action<Player> enter, float x) => new($"map-{map.Folder}", () =>
    {
        var save = LateGame.Save().Int(SpriteChange.Key, gearTier);
        // The look and the four worn pieces are saved under separate keys, such as
        // "selectedweapon", and must be set before the player is made from the save.
        foreach (var worn in new[] { "weapon", "armor", "eldiven", "ayaklik" }) save.Int($"selected{worn}", gearTier);
        var player = new Player(save);
        enter(player);
        // Exactly one enemy must stand at x, or Single throws. The comparison of floats is exact,
        // so x has to come from the same figure that placed the enemy.
        var enemy = player.Scene.World[Depths.Enemy].Single(candidate => candidate.Position.X == x).Get<EnemyHealth>()!;
        enemy.healthmax = 30 * player.Hero.newdmg;
        // Current health is raised with the maximum, so the enemy starts the fight unhurt.
        enemy.enemycan = enemy.healthmax;
        // He is set down 13 to the left of the enemy, which is why the click below sends him
        // right.
        player.Hero.Owner.Position = player.Hero.Owner.Position with { X = x - 13 };
        player.Wait(1);
        player.Click("Controls/Right");
        player.WaitUntil(() => player.Hero.yaratiksecme == enemy.Owner);
        // Counted from the moment he targets this enemy. The wait grows with the gear, 0.62
        // seconds at tier 1 and 1.1 at tier 5, so the pictures catch different moments of a fight.
        return Later(player, 0.5 + gearTier * 0.12);
    });
}
