-- A guild's name is unique regardless of case, as nicknames are. Its fame is the first of its goods totals.
CREATE TABLE guilds (
    id           TEXT PRIMARY KEY,
    name         TEXT NOT NULL,
    name_key     TEXT NOT NULL UNIQUE,
    symbol       TEXT NOT NULL,
    notice       TEXT NOT NULL,
    introduce    TEXT NOT NULL,
    level_limit  BIGINT NOT NULL,
    -- 0 admits at once, 1 waits for the master's approval, 2 takes nobody.
    join_method  BIGINT NOT NULL,
    goods_count  BIGINT NOT NULL,
    goods1       BIGINT NOT NULL DEFAULT 0,
    goods2       BIGINT NOT NULL DEFAULT 0,
    goods3       BIGINT NOT NULL DEFAULT 0,
    created_at   BIGINT NOT NULL,
    -- Among guilds of equal fame, arrival counts up in the order that the fame was reached.
    fame_arrival BIGINT NOT NULL
);

CREATE INDEX guilds_by_fame ON guilds (goods1 DESC, fame_arrival);

-- One guild to a player. Contribution is what the member added to the guild's fame.
CREATE TABLE guild_members (
    account_id   TEXT PRIMARY KEY REFERENCES accounts (id),
    guild_id     TEXT NOT NULL REFERENCES guilds (id),
    position     TEXT NOT NULL CHECK (position IN ('master', 'viceMaster', 'member')),
    contribution BIGINT NOT NULL DEFAULT 0,
    joined_at    BIGINT NOT NULL
);

CREATE INDEX guild_members_of ON guild_members (guild_id, joined_at);

CREATE UNIQUE INDEX guild_masters ON guild_members (guild_id) WHERE position = 'master';

CREATE TABLE guild_applicants (
    guild_id   TEXT NOT NULL REFERENCES guilds (id),
    account_id TEXT NOT NULL REFERENCES accounts (id),
    applied_at BIGINT NOT NULL,
    PRIMARY KEY (guild_id, account_id)
);

CREATE INDEX guild_applicants_by_player ON guild_applicants (account_id);
