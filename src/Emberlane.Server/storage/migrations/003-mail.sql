-- A post is known to its player by the time at which it was sent, so no two of theirs share one.
CREATE TABLE posts (
    account_id  TEXT NOT NULL REFERENCES accounts (id),
    sent_at     BIGINT NOT NULL,
    expires_at  BIGINT NOT NULL,
    received_at BIGINT,
    content     TEXT NOT NULL,
    item        TEXT NOT NULL,
    amount      BIGINT NOT NULL,
    PRIMARY KEY (account_id, sent_at)
);
