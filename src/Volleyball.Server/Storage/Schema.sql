-- A reply promises that its change is on disk, so every commit is synced.
PRAGMA journal_mode = WAL;
PRAGMA synchronous = FULL;
PRAGMA foreign_keys = ON;

BEGIN;

CREATE TABLE IF NOT EXISTS accounts (
    id                TEXT PRIMARY KEY,
    secret_hash       TEXT NOT NULL UNIQUE,
    name              TEXT NOT NULL,
    name_key          TEXT NOT NULL UNIQUE,
    outfit            INTEGER NOT NULL,
    registered_at     TEXT NOT NULL,
    preferences       TEXT NOT NULL DEFAULT '',
    progress          TEXT NOT NULL DEFAULT '',
    progress_total    INTEGER NOT NULL DEFAULT 0,
    money             INTEGER NOT NULL DEFAULT 0,
    device_id         TEXT NOT NULL DEFAULT '',
    language          TEXT NOT NULL DEFAULT '',
    social_id         TEXT UNIQUE,
    social_id_claimed INTEGER NOT NULL DEFAULT 0,
    shared_link       TEXT NOT NULL DEFAULT '',
    rank_score        INTEGER NOT NULL DEFAULT 0,
    rank_game_open    INTEGER NOT NULL DEFAULT 0,
    rank_game_started INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE INDEX IF NOT EXISTS accounts_by_score ON accounts (rank_score DESC);

CREATE TABLE IF NOT EXISTS friends (
    account_id TEXT NOT NULL REFERENCES accounts (id),
    friend_id  TEXT NOT NULL REFERENCES accounts (id),
    PRIMARY KEY (account_id, friend_id)
) STRICT, WITHOUT ROWID;

-- Who has invited whom, once for each pair: the two know each other.
CREATE TABLE IF NOT EXISTS invited (
    inviter_id TEXT NOT NULL REFERENCES accounts (id),
    guest_id   TEXT NOT NULL REFERENCES accounts (id),
    PRIMARY KEY (inviter_id, guest_id)
) STRICT, WITHOUT ROWID;

CREATE INDEX IF NOT EXISTS invited_by_guest ON invited (guest_id);

COMMIT;
