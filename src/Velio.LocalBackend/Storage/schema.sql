-- Times are seconds since 1970 (UTC). Every row about a player goes with the account when it is deleted.

CREATE TABLE accounts (
  key                 INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id             TEXT NOT NULL UNIQUE,
  email               TEXT NOT NULL UNIQUE COLLATE NOCASE,
  name                TEXT NOT NULL,
  nickname            TEXT NOT NULL,
  state               TEXT NOT NULL,
  school              TEXT NOT NULL,
  is_admin            INTEGER NOT NULL,
  is_third_party      INTEGER NOT NULL,
  is_allowed          INTEGER NOT NULL,
  registered_at       INTEGER NOT NULL,
  approval_changed_at INTEGER,
  city                TEXT,
  password_hash       TEXT,
  -- A copy of the points in the saved game, where the rankings can index it.
  points              INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX accounts_by_points ON accounts (points DESC, key) WHERE is_allowed;
CREATE INDEX accounts_by_school ON accounts (school, points DESC, key) WHERE is_allowed;
CREATE INDEX third_parties ON accounts (key) WHERE is_third_party;

CREATE TABLE saves (
  account  INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
  document TEXT NOT NULL
);

CREATE TABLE sessions (
  id           TEXT PRIMARY KEY,
  account      INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
  refresh_hash TEXT NOT NULL,
  alive_at     INTEGER NOT NULL,
  expires_at   INTEGER NOT NULL
);
CREATE INDEX sessions_by_account ON sessions (account);

CREATE TABLE tokens (
  hash       TEXT PRIMARY KEY,
  session    TEXT NOT NULL REFERENCES sessions ON DELETE CASCADE,
  expires_at INTEGER NOT NULL
);
CREATE INDEX tokens_by_session ON tokens (session);

CREATE TABLE recovery_codes (
  key        INTEGER PRIMARY KEY AUTOINCREMENT,
  account    INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
  hash       TEXT NOT NULL,
  issued_at  INTEGER NOT NULL,
  tries_left INTEGER NOT NULL
);

CREATE TABLE telemetry (
  key         INTEGER PRIMARY KEY,
  account     INTEGER REFERENCES accounts ON DELETE CASCADE,
  kind        TEXT NOT NULL,
  received_at INTEGER NOT NULL,
  record      TEXT NOT NULL
);
CREATE INDEX telemetry_by_account ON telemetry (account);
