namespace Emberstride.Game;

// The three pets: buying and levelling them, and their strikes.
public sealed partial class Attackscript
{
    /// <summary>Each pet's level; 0 is not owned.</summary>
    public static readonly Family<int> petlvl = new(Pet.All.Count);
    public static readonly Family<float> petdamage = new(Pet.All.Count);
    public static readonly Family<float> petattackdelay = new(Pet.All.Count);
    public static readonly Family<float> petattackdelaybonus = new(Pet.All.Count);
    /// <summary>Game time of each pet's last strike.</summary>
    public static readonly Family<double> petlastattacktime = new(Pet.All.Count);

    private static readonly Colour PetAffordable = new(177, 255, 162);
    private static readonly Colour PetUnaffordable = new(101, 154, 91);

    public required Family<PetLinks> pets { get; init; }

    /// <summary>The pet panel.</summary>
    public required SceneObject petekran { get; init; }

    /// <summary>The note for a refused purchase.</summary>
    public required SceneObject enough { get; init; }

    /// <summary>Opens the pet panel.</summary>
    public void petekranac() => petekran.Show();

    /// <summary>Closes the pet panel.</summary>
    public void petekrankapa() => petekran.Hide();

    /// <summary>Buys a pet, or its next level.</summary>
    public void petsatinal(int number)
    {
        var pet = Pet.All[number];
        if (petlvl[number] >= Pet.HighestLevel || !pet.IsAffordable)
        {
            notEnough();
            return;
        }

        PlayerGold.goldupdate -= pet.Gold;
        Stocks.Parchments.Take(pet.Parchments);
        petlvl[number]++;
        Store.SetInt(pet.LevelKey, petlvl[number]);

        // A pet that is not owned already has the values of its first level.
        if (petlvl[number] == 1) return;
        petdamage[number] += pet.Damage;
        petattackdelaybonus[number] += Pet.DelayStep;
        Store.SetFloat(pet.DamageKey, petdamage[number]);
        Store.SetFloat(pet.DelayBonusKey, petattackdelaybonus[number]);
    }

    private void notEnough() => ShowFor(enough, 1);

    private void StartUpPets()
    {
        enough.Hide();
        petekran.Hide();
        petattackdelay.Fill(1);
        foreach (var number in Pet.All.Numbers)
        {
            var pet = Pet.All[number];
            petlvl[number] = Store.Get(pet.SavedLevel);
            petattackdelaybonus[number] = Store.Get(pet.SavedDelayBonus(petlvl[number]));
            petdamage[number] = Store.Get(pet.SavedDamage(petlvl[number]));
        }
    }

    private void RefreshPetPanel()
    {
        foreach (var number in pets.Numbers)
        {
            var (links, level) = (pets[number], petlvl[number]);
            links.petbutton.Active = level < Pet.HighestLevel;
            links.petbuttontext.Active = level >= Pet.HighestLevel;
            links.peti.Tint = Pet.All[number].IsAffordable ? PetAffordable : PetUnaffordable;
            links.pet.Active = level > 0;
            links.petkilit.Active = level <= 0;
            links.petastext.Write($"Attack Speed: +%{(2 - petattackdelay[number] + petattackdelaybonus[number]) * 100:f0}");
            links.petdamagetext.Write($"Damage: {petdamage[number]:n0}");
            links.petlvltext.Write($"Lvl. {level}");
        }
    }

    /// <summary>Pets strike only when the enemy does, and then only if their own delay has passed as well.</summary>
    private void LetPetsStrike()
    {
        foreach (var number in pets.Numbers)
        {
            var readyAt = petlastattacktime[number] + petattackdelay[number] - petattackdelaybonus[number];
            if (petlvl[number] < 1 || !IsPast(readyAt)) continue;
            petlastattacktime[number] = Clock.Now;
            pets[number].peta.SetTrigger(Cues.PetAttack);
            Target?.EnemyDamage(petdamage[number] * Prestij.petdmgbonus, pet: number);
        }
    }
}
