/*
 * Looks up an enemy's hit from its tag meaning and the current enemy level; at level 2 a stage's
 * groups and boss hit alike.
 */
namespace Emberstride.Game;

/// <summary>How hard each enemy hits.</summary>
public static class HitStrength
{
    /// <summary>
    /// Used at any enemy level but 2.
    /// </summary>
    private const float SpecialBoss = 90000;
    private const float SpecialBossAtLevel2 = 3375900;

    /// <summary>
    /// Picked by map, then group; dungeon enemies carry the Boss role, so one of map 2 hits for
    /// 850, or 613800 at level 2.
    /// </summary>
    private static readonly Family<(Family<float> Groups, float Boss, float AtLevel2)> Stages =
    [
        ([5, 10, 20, 45, 50, 105], 180, 306900),
        ([200, 280, 300, 360, 500, 675], 850, 613800),
        ([740, 910, 940, 1405, 1445, 1490], 1910, 1227600),
        ([1925, 1985, 2105, 2405, 2455, 2505], 3105, 2148300),
        ([5000, 5500, 5780, 10000, 13755, 13780], 13800, 3375900),
        ([18005, 18010, 24005, 24010, 27005, 27010], 45000, 3375900),
    ];

    /// <summary>At the enemy level that is set now.</summary>
    public static float Of(TagMeaning enemy) => (enemy.Role, UltraPrestij.ultraenemylvl) switch
    {
        (TagRole.SpecialBoss, 2) => SpecialBossAtLevel2,
        (TagRole.SpecialBoss, _) => SpecialBoss,
        (_, 2) => Stages[enemy.Map].AtLevel2,
        (TagRole.Boss, _) => Stages[enemy.Map].Boss,
        _ => Stages[enemy.Map].Groups[enemy.Number],
    };
}
