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
            network.Ask("guildkur", ("guildisim", guild), ("liderismi", members[0]));
            network.Admit(guild, members[1..]);
        }

        public void ApplyTo(string guild, params string[] applicants)
        {
            var id = GuildRecord.In(network.Ask("guildvericek", ("guildisim", guild)).Body.Split(';')).Id!;
            foreach (var name in applicants)
            {
                network.Register(name);
                network.Ask("guildkatil", ("kullaniciadi", name), ("guildid", id));
            }
        }

        public void Admit(string guild, params string[] members)
        {
            network.ApplyTo(guild, members);
            foreach (var name in members) network.Ask("kabuletistek", ("user_name", name), ("guild_name", guild));
        }

        /// <summary>Stores the state that donations up to that level would have left a guild that was just founded.</summary>
        public void RaiseGuild(string guild, int level, float experience = 0)
        {
            // Worked out as the game works it out, in single precision and at most 4,000 levels a time, since the server
            // takes only what donations can make.
            float reached = 1, levelExperience = GuildLevels.FirstLevelExperience, seats = GuildLevels.FirstSeats, bonus = 0;
            var levels = 1;
            do
            {
                for (var gained = 0; gained < GuildLevels.MostAtOnce && levels < level; gained++, levels++)
                {
                    reached = GuildLevels.NextLevel(reached);
                    levelExperience = GuildLevels.NextLevelExperience(levelExperience);
                    bonus = GuildLevels.NextBonus(bonus);
                    seats = GuildLevels.NextSeats(seats);
                }

                network.Ask(
                    "guildexpverilergonder",
                    ("guild_name", guild),
                    ("guildmaxexp", Written(levelExperience)),
                    ("guildcurrentexp", Written(levels < level ? 0 : experience)),
                    ("guildlevel", Written(reached)),
                    ("guildmembers", Written(seats)),
                    ("guild_bonus_1", Written(bonus)),
                    ("guild_bonus_2", Written(bonus)),
                    ("guild_bonus_3", Written(bonus)));
            }
            while (levels < level);

            static string Written(float number) => ((FormValue)number).Text;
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
