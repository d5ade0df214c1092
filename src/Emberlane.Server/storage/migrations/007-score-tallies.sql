-- How many players each board has in each band of scores, so that a place is found by counting only the players
-- of its own band. A band holds the scores of the same first two digits and length, below 100 each score is its own
-- band, and the negative scores share one.
CREATE TABLE score_tallies (
    board   TEXT NOT NULL,
    band    BIGINT NOT NULL,
    players BIGINT NOT NULL,
    PRIMARY KEY (board, band)
);

INSERT INTO score_tallies (board, band, players)
SELECT board, band, COUNT(*) FROM (
    SELECT board, CASE
    WHEN score < 0 THEN -1
    WHEN score < 100 THEN score
    WHEN score < 1000 THEN 100 + score / 10
    WHEN score < 10000 THEN 200 + score / 100
    WHEN score < 100000 THEN 300 + score / 1000
    WHEN score < 1000000 THEN 400 + score / 10000
    WHEN score < 10000000 THEN 500 + score / 100000
    WHEN score < 100000000 THEN 600 + score / 1000000
    WHEN score < 1000000000 THEN 700 + score / 10000000
    WHEN score < 10000000000 THEN 800 + score / 100000000
    WHEN score < 100000000000 THEN 900 + score / 1000000000
    WHEN score < 1000000000000 THEN 1000 + score / 10000000000
    WHEN score < 10000000000000 THEN 1100 + score / 100000000000
    WHEN score < 100000000000000 THEN 1200 + score / 1000000000000
    WHEN score < 1000000000000000 THEN 1300 + score / 10000000000000
    WHEN score < 10000000000000000 THEN 1400 + score / 100000000000000
    WHEN score < 100000000000000000 THEN 1500 + score / 1000000000000000
    WHEN score < 1000000000000000000 THEN 1600 + score / 10000000000000000
    ELSE 1700 + score / 100000000000000000
    END AS band
    FROM scores
) AS banded
GROUP BY board, band;
