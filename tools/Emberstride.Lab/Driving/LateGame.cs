namespace Emberstride.Lab;

/// <summary>The save of somebody who has played for weeks. Each feature adds what he would have of it.</summary>
public static class LateGame
{
    public static Save Save() => Lab.Save.Returning().Gold(8.7654e14).StagesOpen()
        .WithPets([Pet.HighestLevel, 7, 2])
        .WithItems()
        .WithProgression();

    /// <summary>With everything that makes the hero stronger for good.</summary>
    public static Save FullyUpgraded() => Save().WithAllProgression().WithBestItems().WithPets([.. Pet.All.Select(_ => Pet.HighestLevel)]);

    private static Save WithPets(this Save save, Family<int> levels)
    {
        foreach (var number in levels.Numbers)
        {
            var (pet, level) = (Pet.All[number], levels[number]);
            save.Int(pet.LevelKey, level).Float(pet.DamageKey, level * pet.Damage).Float(pet.DelayBonusKey, (level - 1) * Pet.DelayStep);
        }

        return save;
    }
}
