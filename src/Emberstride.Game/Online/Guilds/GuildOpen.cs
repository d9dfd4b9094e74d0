namespace Emberstride.Game;

/// <summary>The zone at the guild hall. Its buttons follow the player's standing for as long as the hero is there.</summary>
/// <param name="guildolustur">The button that founds a guild.</param>
public sealed class GuildOpen(SceneObject guildolustur, SceneObject guildjoin, SceneObject myguild, SceneObject myguildleader)
    : ButtonZone(guildolustur, guildjoin, myguild, myguildleader)
{
    /// <summary>The hero stands in the zone.</summary>
    private bool yakin;

    protected override void ContactBegan(SceneObject other) => yakin |= other.Tag == Tags.Player;

    protected override void ContactEnded(SceneObject other)
    {
        base.ContactEnded(other);
        yakin = false;
    }

    protected override void Step()
    {
        if (!yakin) return;
        var hasGuild = sıralama.guild_name != "";
        var leads = klankontrol.klanlideri == 1;
        guildolustur.Active = guildjoin.Active = !hasGuild;
        myguild.Active = hasGuild && !leads;
        myguildleader.Active = hasGuild && leads;
    }
}
