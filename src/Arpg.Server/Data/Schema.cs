namespace Arpg.Server.Data;

/// <summary>
/// The tables of the player store. Created when missing; an older file is brought up to <see cref="Version"/>
/// when it is opened, never while the server runs.
/// </summary>
internal static class Schema
{
    /// <summary>The layout these tables have (the file's user_version). 1: account ids are stored hashed.</summary>
    public const int Version = 1;

    // FULL syncs the WAL on every commit: an acknowledged write must survive the machine losing power,
    // not only the process dying.
    public const string FilePragmas = "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; PRAGMA foreign_keys=ON;";

    public const string MemoryPragmas = "PRAGMA foreign_keys=ON;";

    // users: identity and login; the account id and the token are kept only as hashes. records: one JSON
    // object per named part of a player's data (the scalar counters, the advert allowances, the mode
    // progress...). invasion_players: each account's Invasion score and whether its defence line-up is
    // set, indexed so opponents near a score and ranks are range scans; invasion_logs: one row per fight,
    // found by either side. rank_records: each account's best record per ranked mode, indexed by score
    // within the mode and within an area; rank_counts: how many records each mode holds per area, kept by
    // triggers because every list answers its total and counting the index walks all of it (a file made
    // before the table had it is counted once when opened; no conflict clause in the triggers, as the
    // upsert that fires them would impose its own); coupon_uses: the codes each account has redeemed. things: one row per owned thing (skill, costume, costume set, item), keyed the way the
    // client keys it, so pages never repeat one.
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS users (
            user_no      INTEGER PRIMARY KEY AUTOINCREMENT,
            account_hash BLOB NOT NULL UNIQUE,
            token_hash   BLOB,
            nick         TEXT NOT NULL DEFAULT '',
            nick_key     TEXT UNIQUE,
            is_policy    INTEGER NOT NULL DEFAULT 0,
            is_push      INTEGER NOT NULL DEFAULT 0,
            push_key     TEXT NOT NULL DEFAULT '',
            created_at   INTEGER NOT NULL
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
        CREATE TABLE IF NOT EXISTS invasion_players (
            user_no  INTEGER PRIMARY KEY REFERENCES users(user_no),
            score    INTEGER NOT NULL,
            ready    INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX IF NOT EXISTS invasion_players_ready_score ON invasion_players (ready, score);
        CREATE INDEX IF NOT EXISTS invasion_players_score ON invasion_players (score);
        CREATE TABLE IF NOT EXISTS invasion_logs (
            idx          INTEGER PRIMARY KEY AUTOINCREMENT,
            atk_user_no  INTEGER NOT NULL REFERENCES users(user_no),
            def_user_no  INTEGER NOT NULL REFERENCES users(user_no),
            json         TEXT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS invasion_logs_atk ON invasion_logs (atk_user_no, idx);
        CREATE INDEX IF NOT EXISTS invasion_logs_def ON invasion_logs (def_user_no, idx);
        CREATE TABLE IF NOT EXISTS rank_records (
            mode         TEXT NOT NULL,
            user_no      INTEGER NOT NULL REFERENCES users(user_no),
            area         TEXT NOT NULL,
            score        INTEGER NOT NULL,
            map_lv       INTEGER NOT NULL,
            battle_time  REAL NOT NULL,
            upd_date     INTEGER NOT NULL,
            PRIMARY KEY (mode, user_no)
        );
        CREATE INDEX IF NOT EXISTS rank_records_score ON rank_records (mode, score DESC, user_no);
        CREATE INDEX IF NOT EXISTS rank_records_area ON rank_records (mode, area, score DESC, user_no);
        CREATE TABLE IF NOT EXISTS rank_counts (
            mode  TEXT NOT NULL,
            area  TEXT NOT NULL,
            n     INTEGER NOT NULL,
            PRIMARY KEY (mode, area)
        );
        CREATE TRIGGER IF NOT EXISTS rank_counts_insert AFTER INSERT ON rank_records BEGIN
            INSERT INTO rank_counts (mode, area, n)
                SELECT NEW.mode, NEW.area, 0 WHERE NOT EXISTS (SELECT 1 FROM rank_counts WHERE mode = NEW.mode AND area = NEW.area);
            UPDATE rank_counts SET n = n + 1 WHERE mode = NEW.mode AND area = NEW.area;
        END;
        CREATE TRIGGER IF NOT EXISTS rank_counts_delete AFTER DELETE ON rank_records BEGIN
            UPDATE rank_counts SET n = n - 1 WHERE mode = OLD.mode AND area = OLD.area;
        END;
        CREATE TRIGGER IF NOT EXISTS rank_counts_move AFTER UPDATE OF mode, area ON rank_records BEGIN
            UPDATE rank_counts SET n = n - 1 WHERE mode = OLD.mode AND area = OLD.area;
            INSERT INTO rank_counts (mode, area, n)
                SELECT NEW.mode, NEW.area, 0 WHERE NOT EXISTS (SELECT 1 FROM rank_counts WHERE mode = NEW.mode AND area = NEW.area);
            UPDATE rank_counts SET n = n + 1 WHERE mode = NEW.mode AND area = NEW.area;
        END;
        INSERT INTO rank_counts (mode, area, n)
            SELECT mode, area, COUNT(*) FROM rank_records WHERE NOT EXISTS (SELECT 1 FROM rank_counts) GROUP BY mode, area;
        CREATE TABLE IF NOT EXISTS coupon_uses (
            user_no  INTEGER NOT NULL REFERENCES users(user_no),
            code     TEXT NOT NULL,
            used_at  INTEGER NOT NULL,
            PRIMARY KEY (user_no, code)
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

    // Version 0 kept the account id as it came. The column keeps its place and its unique index; each
    // stored id is replaced by its hash in the same transaction, so its player signs in as before.
    public const string RenameAccountColumn = "ALTER TABLE users RENAME COLUMN account_id TO account_hash";

    public const string HasPlainAccountColumn = "SELECT COUNT(*) FROM pragma_table_info('users') WHERE name = 'account_id'";
}
