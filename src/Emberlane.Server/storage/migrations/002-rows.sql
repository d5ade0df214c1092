CREATE TABLE player_rows (
    id         TEXT PRIMARY KEY,
    account_id TEXT NOT NULL REFERENCES accounts (id),
    table_name TEXT NOT NULL,
    updated_at BIGINT NOT NULL,
    UNIQUE (account_id, table_name)
);

CREATE TABLE cells (
    row_id       TEXT NOT NULL REFERENCES player_rows (id),
    name         TEXT NOT NULL,
    number_value BIGINT,
    text_value   TEXT,
    PRIMARY KEY (row_id, name)
);

-- Among equal scores, arrival counts up in the order that the score was reached.
CREATE TABLE scores (
    board      TEXT NOT NULL,
    account_id TEXT NOT NULL REFERENCES accounts (id),
    score      BIGINT NOT NULL,
    arrival    BIGINT NOT NULL,
    PRIMARY KEY (board, account_id)
);

CREATE INDEX scores_in_order ON scores (board, score DESC, arrival);
