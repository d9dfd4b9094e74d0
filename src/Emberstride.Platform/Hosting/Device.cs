namespace Emberstride.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public sealed class Device
{
    public int FrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    public bool KeepsScreenAwake { get; set; }

    public string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Opens an address in the player's browser.</summary>
    public required Action<string> OpenLink { get; init; }

    /// <summary>Something that the machine could not do, until the player has read it. Any thread may set it.</summary>
    public string? Warning { get; set; }
}
