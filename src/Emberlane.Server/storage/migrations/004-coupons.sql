CREATE TABLE coupons (
    id   TEXT PRIMARY KEY,
    code TEXT NOT NULL UNIQUE
);

CREATE TABLE coupon_rewards (
    coupon_id TEXT NOT NULL REFERENCES coupons (id),
    item      TEXT NOT NULL,
    amount    BIGINT NOT NULL,
    PRIMARY KEY (coupon_id, item)
);

CREATE TABLE coupon_uses (
    coupon_id  TEXT NOT NULL REFERENCES coupons (id),
    account_id TEXT NOT NULL REFERENCES accounts (id),
    used_at    BIGINT NOT NULL,
    PRIMARY KEY (coupon_id, account_id)
);
