-- Each refresh token that a refresh replaced, with the one that replaced it: one used again is either the retry of a
-- refresh whose answer was lost, or a copy in other hands, which ends the session.
CREATE TABLE replaced_refreshes (
    refresh_hash   TEXT PRIMARY KEY,
    account_id     TEXT NOT NULL REFERENCES accounts (id),
    successor_hash TEXT NOT NULL,
    replaced_at    BIGINT NOT NULL
);

CREATE INDEX replaced_refreshes_of_account ON replaced_refreshes (account_id);

-- What names a session, for the chat to tell a replaced one by, now that a refresh changes its refresh token.
ALTER TABLE sessions ADD COLUMN session_id TEXT NOT NULL DEFAULT '';
UPDATE sessions SET session_id = refresh_hash;
