namespace Emberstride.Game;

/// <summary>The addresses and identifiers that the player can set when he starts the game.</summary>
public sealed record GameSettings
{
    public const string SceneName = "Level1Sahne";
    public const string DefaultAdvertUnit = "gilded-kettle";

    public required Uri Server { get; init; }

    /// <summary>The game hosts the server itself, on a port that differs from launch to launch.</summary>
    public required bool ServerIsEmbedded { get; init; }

    public required Uri TimeSource { get; init; }

    public required string AdvertUnit { get; init; }

    public required string CommunityLink { get; init; }

    public required string PrivacyLink { get; init; }

    public required string IconCreditsLink { get; init; }

    public required string ArtCreditsLink { get; init; }
}
