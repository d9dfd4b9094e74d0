namespace Emberstride.Lab;

/// <summary>What a fight would cost the hero, as the signposts and a few strikes at a health bar tell. It counts on no luck.</summary>
internal static class Odds
{
    private const float HealthToSpare = 5;
    private const float SecondsBetweenEnemies = 0.4f;

    /// <summary>How many of a stage's groups, from the first on, he can get through from shrine to shrine.</summary>
    public static int SafeGroups(int stage) => Enumerable.Range(1, Tags.Six)
        .TakeWhile(group => IsSafe(new(TagRole.GroupEnemy, stage, group), EnemyValues.Stages[stage][group], enemies: Tags.Six))
        .Count();

    public static bool BossIsSafe(int stage) => IsSafe(new(TagRole.Boss, stage), EnemyValues.Stages[stage][Tags.Six + 1], enemies: 1);

    private static bool IsSafe(TagMeaning enemy, EnemyValues values, int enemies)
    {
        var hero = Attackscript.instance;
        var strikes = Math.Ceiling(values.Health * Prestij.hpbonus / hero.newdmg);
        var seconds = enemies * ((strikes - 1) * hero.attackDelay + Math.Max(hero.attackDelay, SecondsBetweenEnemies));
        var hit = HitStrength.Of(enemy) - hero.armor is > 0 and var excess ? excess : Attackscript.GrazeDamage;
        return Math.Ceiling(seconds / hero.enemyattackd) * hit <= Attackscript.FullHealth - HealthToSpare;
    }
}
