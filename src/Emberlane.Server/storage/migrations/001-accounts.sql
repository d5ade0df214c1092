-- Times are milliseconds since 1970, UTC.
CREATE TABLE settings (
    name  TEXT PRIMARY KEY,
    value TEXT NOT NULL
);

CREATE TABLE accounts (
    id            TEXT PRIMARY KEY,
    provider      TEXT NOT NULL,
    login         TEXT NOT NULL,
    password_hash TEXT,
    nickname      TEXT,
    nickname_key  TEXT UNIQUE,
    block_reason  TEXT,
    push_device   TEXT,
    created_at    BIGINT NOT NULL,
    UNIQUE (provider, login)
);

-- One to an account, so that a sign-in ends the one before it. It remembers its latest write and the answer given.
CREATE TABLE sessions (
    account_id      TEXT PRIMARY KEY REFERENCES accounts (id),
    access_hash     TEXT NOT NULL UNIQUE,
    access_expires  BIGINT NOT NULL,
    refresh_hash    TEXT NOT NULL UNIQUE,
    refresh_expires BIGINT NOT NULL,
    last_sequence   BIGINT NOT NULL DEFAULT 0,
    last_answer     TEXT NOT NULL DEFAULT ''
);
