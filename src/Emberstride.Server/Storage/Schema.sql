-- The ids of players and guilds are drawn at random (NewIds.cs): a running game holds them, and counting up would
-- hand them out again after a backup is restored. "arrival" counts up instead, and tells who came first.
CREATE TABLE players (
    id        INTEGER PRIMARY KEY,
    name      TEXT NOT NULL UNIQUE,
    name_key  TEXT NOT NULL UNIQUE, -- the name in upper case, as NameRule.Key folds it
    score     REAL NOT NULL DEFAULT 0,
    prestiges REAL NOT NULL DEFAULT 0,
    minutes   REAL NOT NULL DEFAULT 0,
    gems      REAL NOT NULL DEFAULT 0,
    blocked   INTEGER NOT NULL DEFAULT 0,
    arrival   INTEGER NOT NULL DEFAULT 0 -- a default, as the step from version 1 needs one
) STRICT;
CREATE UNIQUE INDEX players_by_arrival ON players (arrival);
CREATE INDEX players_by_score ON players (score DESC, arrival);

CREATE TABLE guilds (
    id               INTEGER PRIMARY KEY,
    name             TEXT NOT NULL,
    name_key         TEXT NOT NULL UNIQUE,
    leader_id        INTEGER NOT NULL UNIQUE REFERENCES players,
    -- A guild begins as one that was just founded: Schema.cs fills in those values.
    level            INTEGER NOT NULL DEFAULT {level},
    experience       REAL NOT NULL DEFAULT {experience},            -- within the current level
    level_experience REAL NOT NULL DEFAULT {level_experience},      -- completes the current level
    seats            INTEGER NOT NULL DEFAULT {seats},
    bonus_1          REAL NOT NULL DEFAULT {bonus_1},
    bonus_2          REAL NOT NULL DEFAULT {bonus_2},
    bonus_3          REAL NOT NULL DEFAULT {bonus_3},
    arrival          INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE UNIQUE INDEX guilds_by_arrival ON guilds (arrival);
CREATE INDEX guilds_by_progress ON guilds (level DESC, experience DESC, arrival);

-- In the four tables below, the id gives the order of arrival.
CREATE TABLE members (
    id        INTEGER PRIMARY KEY,
    guild_id  INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
    player_id INTEGER NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE,
    donated   REAL NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX members_by_guild ON members (guild_id);

CREATE TABLE applications (
    id        INTEGER PRIMARY KEY,
    guild_id  INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
    player_id INTEGER NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE
) STRICT;
CREATE INDEX applications_by_guild ON applications (guild_id);

CREATE TABLE announcements (
    id       INTEGER PRIMARY KEY,
    guild_id INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
    title    TEXT NOT NULL,
    body     TEXT NOT NULL
) STRICT;
CREATE INDEX announcements_by_guild ON announcements (guild_id);

CREATE TABLE chat (
    id       INTEGER PRIMARY KEY,
    guild_id INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
    sent_on  TEXT NOT NULL,
    author   TEXT NOT NULL,
    message  TEXT NOT NULL
) STRICT;
CREATE INDEX chat_by_guild ON chat (guild_id);

CREATE VIEW guild_overview AS
SELECT guilds.*, players.name AS leader, (SELECT count(*) FROM members WHERE guild_id = guilds.id) AS member_count
FROM guilds JOIN players ON players.id = guilds.leader_id;
