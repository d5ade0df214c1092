-- A guild's name is unique regardless of case, as nicknames are.
CREATE TABLE guilds (
    id                TEXT PRIMARY KEY,
    name              TEXT NOT NULL,
    name_key          TEXT NOT NULL UNIQUE,
    symbol            TEXT NOT NULL,
    notice            TEXT NOT NULL,
    introduce         TEXT NOT NULL,
    level_limit       INTEGER NOT NULL,
    join_method       INTEGER NOT NULL,
    immediate         INTEGER NOT NULL,
    goods1            BIGINT NOT NULL DEFAULT 0,
    goods2            BIGINT NOT NULL DEFAULT 0,
    goods3            BIGINT NOT NULL DEFAULT 0,
    created_at        BIGINT NOT NULL,
    -- Among guilds of equal fame, the one that reached it first ranks higher.
    fame_arrival      BIGINT NOT NULL
);

CREATE INDEX guilds_by_fame ON guilds (goods1 DESC, fame_arrival);

-- One guild to a player: position is 'master', 'viceMaster' or 'member'.
CREATE TABLE guild_members (
    account_id   TEXT PRIMARY KEY REFERENCES accounts (id),
    guild_id     TEXT NOT NULL REFERENCES guilds (id),
    position     TEXT NOT NULL,
    contribution BIGINT NOT NULL DEFAULT 0,
    joined_at    BIGINT NOT NULL
);

CREATE INDEX guild_members_of ON guild_members (guild_id, joined_at);

CREATE TABLE guild_applicants (
    guild_id   TEXT NOT NULL REFERENCES guilds (id),
    account_id TEXT NOT NULL REFERENCES accounts (id),
    applied_at BIGINT NOT NULL,
    PRIMARY KEY (guild_id, account_id)
);
