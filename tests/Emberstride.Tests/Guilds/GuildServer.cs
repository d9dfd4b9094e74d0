/*
 * Starts a tapped network with one guild and lets players connect to it. Leader goes through
 * Arrive, which builds a fresh save and joins the same Network, so players made here share one
 * guild.
 */
namespace Emberstride.Tests.Guilds;

/// <summary>A tapped server with the guild Oak, led by Ada.</summary>
public sealed class GuildServer : Wiretap
{
    public GuildServer(params string[] members) => Network.FoundGuild("Oak", ["Ada", .. members]);

    /// <summary>
    /// Asks the network again at each read, so it reflects earlier requests.
    /// </summary>
    public string Progress => Network.Ask(Actions.Progress, ("guild_name", "Oak")).Body;

    public string Members => Network.Ask(Actions.Members, ("guild_name", "Oak")).Body;

    public Player Arrive(string name, float pending = 0, bool leads = false)
    {
        var save = Save.Returning()
            .RegisteredAs(name)
            .Float(EnemyHealth.GuildExperienceKey, pending)
            .Float(klankontrol.Key, leads ? 1 : 0);
        return new Player(save, Network).AtGuildHall();
    }

    /// <summary>Ada, with her guild's screen open.</summary>
    public Player Leader(float pending = 0) => Arrive("Ada", pending, leads: true).Choose("Zone/Lead Guild");
}
