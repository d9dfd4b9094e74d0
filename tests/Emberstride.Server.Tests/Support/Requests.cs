using System.Globalization;

namespace Emberstride.Server.Tests.Support;

/// <summary>The game's requests, with their fields written as "name=value&amp;name=value" and nothing escaped.</summary>
public static class Requests
{
    public static Reply Send(this GameService service, string action, string fields = "") => service.Answer(
    [
        .. $"{Actions.Field}={action}&{fields}".Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(field => field.Split('=', 2))
            .Select(pair => KeyValuePair.Create(pair[0], pair[1])),
    ]);

    /// <summary>The body of a reply that must have status 200.</summary>
    public static string Ask(this GameService service, string action, string fields = "")
    {
        var reply = service.Send(action, fields);
        Assert.True(reply.Status == 200, $"{action} answered {reply}");
        return reply.Body;
    }

    public static string Register(this GameService service, string name, int score = 0) =>
        service.Ask(Actions.Register, $"kullaniciadi={name}&skor={score}&prestige=0");

    public static void Upload(this GameService service, string name, object score, int prestiges = 0) =>
        service.Ask(Actions.UploadScore, $"kullaniciadi={name}&skor={score}&prestige={prestiges}&sure=5&skorupdates=1217185&elmas=3");

    public static string Rank(this GameService service, string name, object score) =>
        service.Ask(Actions.Rank, $"kullaniciadi={name}&skor={score}&skorupdates=1217185");

    public static string Found(this GameService service, string leader, string guild) =>
        service.Ask(Actions.Found, $"tag=tag&guildisim={guild}&guildlevel=1&liderismi={leader}&user_id=1&max_members=3");

    /// <summary>The id that the server gave the player, as the game asks for it; empty for none.</summary>
    public static string IdOf(this GameService service, string name) =>
        service.Ask(Actions.Identify, $"kullaniciadi={name}").Split(';')[0];

    /// <summary>The id of the guild, from its record; empty for none.</summary>
    public static string GuildIdOf(this GameService service, string guild) =>
        service.Ask(Actions.GuildByName, $"guildisim={guild}").Split(';') is [_, _, _, _, var id, ..] ? id : "";

    public static string Apply(this GameService service, string name, string guildId, int kabul = 0) =>
        service.Ask(Actions.Apply, $"kullaniciadi={name}&user_id=1&guildisim=any&guildid={guildId}&user_level=0&kabul={kabul}");

    public static int Accept(this GameService service, string name, string guild) =>
        service.Send(Actions.Accept, $"user_name={name}&guild_name={guild}&kabul=1").Status;

    public static int Say(this GameService service, string name, string guild, string message) => service.Send(
        Actions.PostChat,
        $"guild_id=1&mesaj_tarih=7/3/2031&guild_name={guild}&kullanici_name={name}&kullanici_mesaj={message}").Status;

    public static string Announce(this GameService service, string guild, string title, string text) =>
        service.Ask(Actions.AddAnnouncement, $"duyuru_baslik={title}&duyuru_aciklama={text}&guild_name={guild}");

    /// <summary>
    /// The seven fields that a donation sends for each level. The cap and the bonus that are left out are those of a
    /// guild that has come to the level from its founding.
    /// </summary>
    public static string ProgressGroup(int level, double experience, int? seats = null, string? bonus = null)
    {
        bonus ??= Sent(Bonus(level));
        return FormattableString.Invariant(
            $"guildmaxexp={25000L * level}&guildcurrentexp={experience}&guildlevel={level}&guildmembers={seats ?? Seats(level)}")
            + $"&guild_bonus_1={bonus}&guild_bonus_2={bonus}&guild_bonus_3={bonus}";
    }

    public static int Seats(int level) => Math.Min(level + 2, 10);

    /// <summary>As the game works it out, level by level in single precision. It writes seven digits of it.</summary>
    public static float Bonus(int level)
    {
        var bonus = 0f;
        for (var gained = 1; gained < level; gained++)
        {
            bonus += 0.001f;
        }

        return bonus;
    }

    /// <summary>A number as the game writes it into a form.</summary>
    public static string Sent(float number) => FormNumbers.Written(number);

    /// <summary>The first cells of the rows of three in a list reply, which hold names, without those of empty rows.</summary>
    public static IEnumerable<string> Names(string reply) => reply.Split(';').Chunk(3).Select(row => row[0]).Where(cell => cell != "");

    /// <summary>A list reply whose cells are followed by empty ones, up to a total.</summary>
    public static string Padded(string cells, int total) => cells + new string(';', total - cells.Count(';'));
}
