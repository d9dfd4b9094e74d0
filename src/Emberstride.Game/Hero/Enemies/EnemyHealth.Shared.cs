namespace Emberstride.Game;

// What all enemies share.
public sealed partial class EnemyHealth
{
    public const string GuildExperienceKey = "klanexpbiriktirme";
    public const string DropChanceKey = "itemdusmesansi";

    public static readonly Saved<float> SavedGuildExperience = Saved.Amount<float>(GuildExperienceKey);

    /// <summary>No prestige takes it, so the drop branch adds to it again after each.</summary>
    public static readonly Saved<float> SavedDropChance = Saved.Amount<float>(DropChanceKey);

    /// <summary>The kind flags say what the hero is touching, not what is dying: by group, by boss, and the special boss.</summary>
    public static readonly Family<bool> enemy = new(Tags.Six), enemyboss = new(Tags.Six);

    /// <inheritdoc cref="enemy"/>
    public static bool enemybossEnemy;

    /// <summary>Guild experience that has been earned and not yet donated.</summary>
    public static float klanexpbiriktirme;

    /// <summary>The skill tree's addition to every drop chance.</summary>
    public static float itemdusmesansi;

    /// <summary>The passive bonus's addition to every drop chance.</summary>
    public static float itemdusmepotion;

    /// <summary>The passive bonus's multiplier of experience.</summary>
    public static int expbonuspotion;

    /// <summary>Saves the pending guild experience.</summary>
    public static void KaydetmeKlan() => Store.SetFloat(GuildExperienceKey, klanexpbiriktirme);

    /// <summary>Loads the pending guild experience.</summary>
    public static void YukleKlan() => klanexpbiriktirme = Store.Get(SavedGuildExperience with { Fallback = klanexpbiriktirme });

    public static void RaiseKindFlag(TagMeaning touched)
    {
        if (touched.Role == TagRole.GroupEnemy) enemy[touched.Number] = true;
        else if (touched.Role == TagRole.Boss) enemyboss[touched.Map] = true;
        else enemybossEnemy = true;
    }

    public static void ClearKindFlags()
    {
        enemy.Fill(false);
        enemyboss.Fill(false);
        enemybossEnemy = false;
    }
}
