namespace Emberstride.Lab;

/// <summary>Fills a server with guilds as other players' games would, and takes a player to the guild hall.</summary>
public static class GuildErrands
{
    extension(SimulatedNetwork network)
    {
        /// <summary>Founds a guild whose first member leads it. Whoever is not registered yet is registered.</summary>
        public void FoundGuild(string guild, params string[] members)
        {
            network.Register(members[0]);
            network.Ask(Actions.Found, ("guildisim", guild), ("liderismi", members[0]));
            network.Admit(guild, members[1..]);
        }

        public void ApplyTo(string guild, params string[] applicants)
        {
            var id = GuildRecord.In(network.Ask(Actions.GuildByName, ("guildisim", guild)).Body.Split(';')).Id!;
            foreach (var name in applicants)
            {
                network.Register(name);
                network.Ask(Actions.Apply, ("kullaniciadi", name), ("guildid", id));
            }
        }

        public void Admit(string guild, params string[] members)
        {
            network.ApplyTo(guild, members);
            foreach (var name in members) network.Ask(Actions.Accept, ("user_name", name), ("guild_name", guild));
        }

        /// <summary>Stores the state that donations up to that level would have left a guild that was just founded.</summary>
        public void RaiseGuild(string guild, int level, float experience = 0)
        {
            // Worked out as the game works it out, at most so many levels a time, since the server takes only what
            // donations can make.
            var reached = GuildStanding.Founded;
            var levels = 1;
            do
            {
                var gained = Math.Min(GuildLevels.MostAtOnce, level - levels);
                reached = GuildLevels.Climb(reached).Take(gained).LastOrDefault(reached);
                levels += gained;

                network.Ask(
                    Actions.StoreProgress,
                    ("guild_name", guild),
                    ("guildmaxexp", FormNumbers.Written(reached.LevelExperience)),
                    ("guildcurrentexp", FormNumbers.Written(levels < level ? 0 : experience)),
                    ("guildlevel", FormNumbers.Written(reached.Level)),
                    ("guildmembers", FormNumbers.Written(reached.Seats)),
                    ("guild_bonus_1", FormNumbers.Written(reached.Bonus1)),
                    ("guild_bonus_2", FormNumbers.Written(reached.Bonus2)),
                    ("guild_bonus_3", FormNumbers.Written(reached.Bonus3)));
            }
            while (levels < level);
        }
    }

    extension(Player player)
    {
        /// <summary>The walk is long enough for the game to have heard which guild its player is in.</summary>
        public Player AtGuildHall()
        {
            player.Visit("Guild Hall");
            return player;
        }

        /// <summary>Clicks each in turn, and lets the requests that a click sets off come to rest.</summary>
        public Player Choose(params string[] paths)
        {
            foreach (var path in paths)
            {
                player.Click(path);
                player.Wait(1);
            }

            return player;
        }
    }
}
