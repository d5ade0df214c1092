-- A coupon is found by its code whatever the letter case: the server folds each code into this column, and fills it
-- for the coupons made before it as it opens the database.
ALTER TABLE coupons ADD COLUMN folded TEXT;

CREATE INDEX coupons_folded ON coupons (folded);
