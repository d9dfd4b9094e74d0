namespace Emberstride.Game;

/// <summary>The settings panel and its links.</summary>
public sealed class settings : Component
{
    /// <summary>The panel.</summary>
    public required SceneObject settingsekran { get; init; }

    public required GameSettings Links { get; init; }

    /// <summary>Opens the panel.</summary>
    public void settingsac() => settingsekran.Show();

    /// <summary>Closes the panel.</summary>
    public void settingskapa() => settingsekran.Hide();

    /// <summary>Opens the community link.</summary>
    public void DiscordAcma() => Device.OpenLink(Links.CommunityLink);

    /// <summary>Opens the privacy policy.</summary>
    public void PrivacyPolicyAcma() => Device.OpenLink(Links.PrivacyLink);

    /// <summary>Opens the icon credits.</summary>
    public void icons8acma() => Device.OpenLink(Links.IconCreditsLink);

    /// <summary>Opens the art credits.</summary>
    public void craftpixacma() => Device.OpenLink(Links.ArtCreditsLink);

    /// <summary>The rate button. There is no store to rate the game in, so it does nothing.</summary>
    public void RateUsAcma() { }

    protected override void StartUp() => settingsekran.Hide();
}
