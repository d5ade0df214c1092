-- Whom each player has blocked in the chat: their messages and whispers never reach the blocker.
CREATE TABLE chat_blocks (
    account_id TEXT NOT NULL REFERENCES accounts (id),
    blocked_id TEXT NOT NULL REFERENCES accounts (id),
    blocked_at BIGINT NOT NULL,
    PRIMARY KEY (account_id, blocked_id)
);

CREATE INDEX chat_blocks_by_blocked ON chat_blocks (blocked_id);

-- Players whom the operator has silenced; they may read the chat but not write in it.
CREATE TABLE chat_bans (
    account_id TEXT PRIMARY KEY REFERENCES accounts (id),
    banned_at  BIGINT NOT NULL
);

CREATE TABLE chat_reports (
    reporter_id TEXT NOT NULL REFERENCES accounts (id),
    reported_id TEXT NOT NULL REFERENCES accounts (id),
    made_at     BIGINT NOT NULL,
    reason      TEXT NOT NULL,
    details     TEXT NOT NULL
);

CREATE INDEX chat_reports_by_time ON chat_reports (made_at);
