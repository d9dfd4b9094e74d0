/*
 * Decides what a killed enemy leaves behind. DropByKind reads the class-wide kind flags, which the
 * hero raises on touching an enemy and clears on parting, so it has to run while they are still
 * set. The flags choose a set of rolls, and each success places an item in the scene through Drop.
 * A last roll may credit a farm material through GiveMaterial.
 */
namespace Emberstride.Game;

// What a kill leaves behind, by the first kind flag that is set.
public sealed partial class EnemyHealth
{
    private const float DropHeight = -2.4f;
    private const float DropScatter = 4;

    private static readonly Vector2 MaterialIconPlace = new(-325, -216);

    /// <summary>The two loot drops.</summary>
    public required Family<Template> item { get; init; }

    public required IReadOnlyList<Template> potionelements { get; init; }

    public required IReadOnlyList<Template> upgradeelements { get; init; }

    /// <summary>The temple stone.</summary>
    public required Template tapinaktas { get; init; }

    /// <summary>The pet parchment.</summary>
    public required Template petitem { get; init; }

    /// <summary>The special boss's extra drops.</summary>
    public required IReadOnlyList<Template> upgradeitem { get; init; }

    public required Template gemdrop { get; init; }

    /// <summary>The icon shown for each farm material.</summary>
    public required Family<Template> itemimage { get; init; }

    /// <summary>
    /// The two bonuses lower the bar, so a higher threshold means a rarer drop: a draw of 0.65
    /// fails at 0.7, but passes once the bonuses add up to 0.1.
    /// </summary>
    private static bool Rolls(double threshold) => Dice.Value() > threshold - itemdusmesansi - itemdusmepotion;

    private static int? FirstBossFlag()
    {
        foreach (var number in enemyboss.Numbers)
            if (enemyboss[number]) return number;
        return null;
    }

    private void DropByKind()
    {
        if (enemy.Contains(true))
        {
            DropAsGroupEnemy();
        }
        else if (FirstBossFlag() is { } boss)
        {
            if (boss < Tags.Six) PlayerTeleport.Unlock(boss + 1);
            if (boss == 2) Log("killedboss2");
            DropAsBoss();
        }
        else if (enemybossEnemy)
        {
            DropAsBoss();
            if (Rolls(0.99)) Drop(Dice.Pick(upgradeitem));
        }
        else
        {
            // With no kind flag set the kill yields nothing, not even the material roll below.
            return;
        }

        if (Dice.Value() > 1 - UltraPrestij.ultramaterialdusmebonus) GiveMaterial(1 + Dice.Below(itemimage.Count));
    }

    private void DropAsGroupEnemy()
    {
        // The rolls are independent, so one kill can leave several items or none.
        if (Rolls(0.7)) Drop(item[1]);
        if (Rolls(0.9)) Drop(item[2]);
        if (Rolls(0.8)) Drop(Dice.Pick(potionelements));
        if (Rolls(0.99)) Drop(tapinaktas);
    }

    private void DropAsBoss()
    {
        if (Rolls(0.4)) Drop(item[1]);
        if (Rolls(0.6)) Drop(item[2]);
        if (Rolls(0.6)) Drop(Dice.Pick(potionelements));
        if (Rolls(0.6)) Drop(Dice.Pick(upgradeelements));
        if (Rolls(0.99)) Drop(petitem);
    }

    private void Drop(Template drop)
    {
        // Only x follows the enemy, while the height is fixed: a kill at x = 10 drops between 6
        // and 14.
        var x = Dice.Between(Owner.Position.X - DropScatter, Owner.Position.X + DropScatter);
        Scene.Create(drop, new Vector2(x, DropHeight));
    }

    private void GiveMaterial(int material)
    {
        Stocks.Materials[material].Add();
        // The stock has already grown, so the icon is mere display; the index needs at least one
        // object with the canvas tag.
        Scene.FindTagged(Tags.Canvas)[0].Add(Scene.Create(itemimage[material], MaterialIconPlace));
    }
}
