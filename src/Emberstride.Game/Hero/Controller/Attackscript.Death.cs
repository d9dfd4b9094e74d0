namespace Emberstride.Game;

// Death, and the way back to the town.
public sealed partial class Attackscript
{
    private const float DyingSeconds = 2;

    /// <summary>The image shown at the moment of death.</summary>
    public required SceneObject olumimage { get; init; }

    /// <summary>The death screen.</summary>
    public required SceneObject olumekrani { get; init; }

    /// <summary>The loading overlay of the respawn.</summary>
    public required LoadingOverlay isinlanimage { get; init; }

    /// <summary>The hero has died.</summary>
    public bool olumstarted { get; private set; }

    /// <summary>The death screen's button.</summary>
    public void OlumekraniKapa() => Start(isinlanmaimage2());

    private void StartUpDeath()
    {
        isinlanimage.Hide();
        olumekrani.Hide();
        olumimage.Hide();
    }

    private void CheckHealth()
    {
        playerHealth = Math.Min(playerHealth, FullHealth);
        if (playerHealth <= 0 && !olumstarted) Start(olum());
    }

    /// <summary>Death.</summary>
    private IEnumerable<Wait> olum()
    {
        olumstarted = true;
        autofarmisactive = false;
        moving = false;
        anim.SetTrigger(Cues.Death);
        PlayerGold.goldupdate += PlayerGold.goldupdate * -0.5;
        olumimage.Show();
        yield return Wait.Seconds(DyingSeconds);
        olumekrani.Show();
        Clock.Scale = 0;
    }

    /// <summary>The respawn.</summary>
    private IEnumerable<Wait> isinlanmaimage2()
    {
        Clock.Scale = 1;
        return isinlanimage.CoverReload();
    }
}
