namespace Arpg.Server.Data;

/// <summary>The tables of the player store. Created when missing; never altered by a running server.</summary>
internal static class Schema
{
    public const string FilePragmas = "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA foreign_keys=ON;";

    public const string MemoryPragmas = "PRAGMA foreign_keys=ON;";

    // users: identity and login. records: one JSON object per named part of a player's data (the
    // scalar counters, the advert allowances, the mode progress...). things: one row per owned thing
    // (skill, costume, costume set, item), keyed the way the client keys it, so pages never repeat one.
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS users (
            user_no     INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id  TEXT NOT NULL UNIQUE,
            token_hash  BLOB,
            nick        TEXT NOT NULL DEFAULT '',
            nick_key    TEXT UNIQUE,
            is_policy   INTEGER NOT NULL DEFAULT 0,
            is_push     INTEGER NOT NULL DEFAULT 0,
            push_key    TEXT NOT NULL DEFAULT '',
            created_at  INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS records (
            user_no  INTEGER NOT NULL REFERENCES users(user_no),
            name     TEXT NOT NULL,
            json     TEXT NOT NULL,
            PRIMARY KEY (user_no, name)
        );
        CREATE TABLE IF NOT EXISTS things (
            user_no    INTEGER NOT NULL REFERENCES users(user_no),
            kind       TEXT NOT NULL,
            thing_key  INTEGER NOT NULL,
            json       TEXT NOT NULL,
            PRIMARY KEY (user_no, kind, thing_key)
        );
        CREATE TABLE IF NOT EXISTS counters (
            name   TEXT PRIMARY KEY,
            value  INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS error_logs (
            id           INTEGER PRIMARY KEY AUTOINCREMENT,
            user_no      INTEGER,
            created_at   INTEGER NOT NULL,
            error_a_key  TEXT NOT NULL,
            error_msg    TEXT NOT NULL,
            data         TEXT NOT NULL
        );
        """;
}
