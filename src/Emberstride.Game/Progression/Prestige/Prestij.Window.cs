namespace Emberstride.Game;

// The prestige window: its three tabs, its texts and its level bar.
public sealed partial class Prestij
{
    /// <summary>What lies behind the tabs and dims the game.</summary>
    public required SceneObject prestijarka { get; init; }

    /// <summary>The three tabs.</summary>
    public required Family<SceneObject> prestijekran { get; init; }

    /// <summary>The note for a refused prestige or purchase.</summary>
    public required SceneObject notenoughimage { get; init; }

    /// <summary>The button that opens the ultra-prestige window.</summary>
    public required SceneObject ultraprestijbutton { get; init; }

    /// <summary>The ultra-prestige window.</summary>
    public required SceneObject ultraprestijekran { get; init; }

    /// <summary>The lock over the ultra tree.</summary>
    public required SceneObject ultraprestijekrankapali { get; init; }

    /// <summary>The bar of the hero's level against the level needed.</summary>
    public required Image prestijbar { get; init; }

    /// <summary>The prestige control below the level needed.</summary>
    public required SceneObject prestij1 { get; init; }

    /// <summary>The prestige control from the level needed on.</summary>
    public required SceneObject prestij2 { get; init; }

    /// <summary>The label of the enemies' soul bonus.</summary>
    public required Label prestijruhbonuslartext { get; init; }

    /// <summary>The label of the level needed.</summary>
    public required Label prestijartirmatext { get; init; }

    /// <summary>The label of the prestige count.</summary>
    public required Label prestijsaymatext { get; init; }

    /// <summary>The label of the soul points.</summary>
    public required Label ruhtext { get; init; }

    /// <summary>The label of the souls gathered.</summary>
    public required Label ruhenemytext { get; init; }

    /// <summary>The label of what a prestige would bank now.</summary>
    public required Label prestijekrantext { get; init; }

    public required Label rankpointstext { get; init; }

    /// <summary>Opens the window at one of its tabs.</summary>
    public void ac(int tab = 1)
    {
        prestijarka.Show();
        prestijekran.ShowOnly(tab);
    }

    /// <summary>Closes the window.</summary>
    public void kapa()
    {
        prestijekran.HideAll();
        prestijarka.Hide();
    }

    /// <summary>Opens the ultra-prestige window.</summary>
    public void ultaprestijac() => ultraprestijekran.Show();

    /// <summary>Closes the ultra-prestige window.</summary>
    public void ultraprestijkapa() => ultraprestijekran.Hide();

    private void StartUpWindow()
    {
        kapa();
        ultraprestijkapa();
        notenoughimage.Hide();
        WriteProgress(outOf: PrestigesForUltra);
        if (prestijsayisi == 0) prestijruhbonuslartext.Text = "+ 0,01 soul from enemies";
        else prestijruhbonuslartext.Write($"+ {prestijruhbonuslaryeni} souls from enemies");
    }

    private void WriteProgress(int outOf)
    {
        prestijartirmatext.Write($"You need at least {prestijartirmalvl} levels to prestige");
        prestijsaymatext.Write($"Current Prestiges: {prestijsayisi}/{outOf}");
    }

    private void RefreshWindow()
    {
        ultraprestijbutton.Active = prestijsayisi >= PrestigesForUltra;
        ultraprestijekrankapali.Active = ultraprestijsayisi < 1;
        ruhtext.Write($"Soul Points: {allsouls:N0}");
        ruhenemytext.Write($"{ruhpuanenemy:N0}");
        prestijekrantext.Write($"{ruhpoints:N0}+ {ruhpuanenemy:N0} soul points");
        rankpointstext.Write($"{rankpoints:N0}");

        var ready = HasLevelNeeded;
        prestij1.Active = !ready;
        prestij2.Active = ready;
        prestijbar.Fill = ready ? 1 : LevelSystem.newlevel / prestijartirmalvl;
    }
}
