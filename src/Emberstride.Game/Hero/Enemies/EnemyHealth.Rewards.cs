namespace Emberstride.Game;

// The kill, and what it always pays. Each gem boost is a flag that is 0 or 1; any other value pays nothing.
public sealed partial class EnemyHealth
{
    private const float DeathEffectSeconds = 0.2f;

    /// <summary>The floating gold text.</summary>
    public required Template goldyazi { get; init; }

    /// <summary>The floating gold text while gold is doubled.</summary>
    public required Template goldyazi2 { get; init; }

    public required Template deathParticle { get; init; }

    private void Die()
    {
        // First, so that whatever goes wrong below, this enemy cannot pay twice.
        Owner.Destroy();
        PayGold();
        PaySouls();
        PayGuildAndRank();
        PayExperience();
        if (Dice.Value() > 1 - GuildSystem.guild_bonus_1) Drop(gemdrop);
        Scene.Create(deathParticle, Owner.Position).Destroy(DeathEffectSeconds);
        DropByKind();
    }

    private void PayGold()
    {
        if (GemSystem.gem2xcoinbonus is not (0 or 1)) return;
        var doubled = GemSystem.gem2xcoinbonus == 1;
        var gold = (enemygold + enemygold * LevelSystem.goldbonusskillpoints) * (doubled ? 2 : 1);
        Amounts.Add(ref PlayerGold.goldupdate, gold);

        var floating = Scene.Create(doubled ? goldyazi2 : goldyazi, Owner.Position + new Vector2(0, 3.7f));
        floating.Tree().OfType<Label>().First().Write($"{CurrencyConverter.Instance.Silah2Altin(gold)} Gold");
    }

    private void PaySouls()
    {
        var souls = ruh * UltraPrestij.ultraprestijsoulbonus * Prestij.ruhbonus;
        if (GemSystem.gem50soulbonus == 0) Amounts.Add(ref Prestij.ruhpuanenemy, souls);
        if (GemSystem.gem50soulbonus == 1) Amounts.Add(ref Prestij.ruhpuanenemy, souls + souls * 50 / 100);
    }

    private void PayGuildAndRank()
    {
        Amounts.Add(ref klanexpbiriktirme, 1 + ruh * 10);
        KaydetmeKlan();
        Amounts.Add(ref Prestij.rankpoints, ruh);
        sira.skorupdate();
        Store.SetFloat(Prestij.RankPointsKey, Prestij.rankpoints);
    }

    private void PayExperience()
    {
        if (GemSystem.gemexpbonus is not (0 or 1)) return;
        var experience = enemyexp * UltraPrestij.ultraprestijexpbonus * expbonuspotion * Prestij.expbonus;
        Amounts.Add(ref LevelSystem.newexp, GemSystem.gemexpbonus == 1 ? experience + experience * 50 / 100 : experience);
        Store.SetDouble(LevelSystem.ExperienceKey, LevelSystem.newexp);
    }
}
