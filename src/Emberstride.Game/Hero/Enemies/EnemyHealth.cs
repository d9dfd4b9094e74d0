namespace Emberstride.Game;

/// <summary>An enemy: its values, scaled once when it appears, and the damage it takes.</summary>
public sealed partial class EnemyHealth : Component
{
    private const float StrikeEffectSeconds = 0.3f;

    /// <summary>The game-server client.</summary>
    private sıralama sira = null!;

    public required Image healthbar { get; init; }

    public float healthmax { get; set; }

    /// <summary>Health.</summary>
    public required float enemycan { get; set; }

    /// <summary>The soul value: what a kill is worth in souls, rank points and guild experience.</summary>
    public required float ruh { get; set; }

    public required double enemygold { get; set; }

    public required double enemyexp { get; set; }

    /// <summary>The effect of the hero's strike.</summary>
    public required Template dmgparticle { get; init; }

    /// <summary>The effect of the second pet's strike.</summary>
    public required Template dmgparticle2 { get; init; }

    /// <summary>Takes a strike of the hero, or of the pet of that number. The enemy's own step notices a death.</summary>
    public void EnemyDamage(float takedmg, int? pet = null)
    {
        enemycan -= takedmg;
        if (pet is null) Scene.Create(dmgparticle, Owner.Position).Destroy(StrikeEffectSeconds);
        if (pet is 2) Scene.Create(dmgparticle2, Owner.Position + new Vector2(0, 3)).Destroy(StrikeEffectSeconds);
    }

    protected override void StartUp()
    {
        klanexpbiriktirme = Store.Get(SavedGuildExperience);
        sira = Scene.Find(sıralama.ObjectName)!.Get<sıralama>()!;
        itemdusmesansi = Store.Get(SavedDropChance);
        itemdusmepotion = 0;
        expbonuspotion = 1;
        ScaleToEnemyLevel();
    }

    protected override void Step()
    {
        healthbar.Fill = enemycan / healthmax;
        if (klanexpbiriktirme <= 0)
        {
            klanexpbiriktirme = 0;
            KaydetmeKlan();
        }

        if (enemycan <= 0) Die();
    }

    private void ScaleToEnemyLevel()
    {
        if (UltraPrestij.ultraenemylvl == 1)
        {
            enemycan *= Prestij.hpbonus;
            healthmax = enemycan;
            ruh += Prestij.prestijruhbonuslaryeni;
        }
        else if (UltraPrestij.ultraenemylvl == 2)
        {
            enemycan = enemycan * Prestij.hpbonus * 1_000_000;
            healthmax = enemycan;
            enemygold *= 1000;
            enemyexp = 5_000_000_000 + enemyexp * 1_000_000;
            ruh = 1 + ruh * 10 + Prestij.prestijruhbonuslaryeni;
        }
    }
}
