namespace Emberstride.Tests;

public static class Fights
{
    /// <summary>
    /// The hero kills anything with one strike, and every hit only grazes him: he has the best of all that adds to his
    /// damage and armor, and nothing else.
    /// </summary>
    public static Save Mighty(this Save save) => save.SoulTiers(6, 6, 0, 0, 0, 0, 0).UltraNodes(6, 0, 4).Learned(0, 0, 9)
        .Int("selectedweapon", GearTable.HighestTier).Int("dmgbonus", (int)GearKind.Sword.Tier(GearTable.HighestTier).Bonus)
        .Int("dmgclick", FarmItem.StepCosts.Count).Int("farmdmg", (int)FarmItem.Damage.Bonuses[FarmItem.StepCosts.Count]);

    /// <summary>Walks right until the hero touches an enemy, and stops in the frame of their first blows.</summary>
    public static EnemyHealth EngageNextEnemy(this Player player)
    {
        player.Click("Controls/Right");
        player.WaitUntil(() => player.Hero.yaratikdegme);
        return player.Hero.yaratiksecme!.Get<EnemyHealth>()!;
    }

    /// <summary>Walks right until an enemy has died, and stops there.</summary>
    public static EnemyHealth KillNextEnemy(this Player player)
    {
        var enemy = player.EngageNextEnemy();
        player.WaitUntil(() => enemy.Owner.IsDestroyed);
        player.Click("Controls/Stop");
        return enemy;
    }

    /// <summary>Puts the hero somewhere on the map without walking there.</summary>
    public static void SetDownAt(this Player player, float x)
    {
        player.Hero.Owner.Position = player.Hero.Owner.Position with { X = x };
        player.Wait(0.5);
    }

    public static List<SceneObject> Drops(this Player player) => [.. player.Scene.World[Depths.Drop]];

    public static List<SceneObject> Enemies(this Player player) =>
        [.. player.Scene.World[Depths.Enemy].Where(enemy => enemy.Tag is not null)];
}
