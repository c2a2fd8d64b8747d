/*
 * Keeps logins, account documents, ranking rows and redeemed receipts in SQLite, through Database.
 * An account is stored whole as JSON, and Save writes its Standing along with it, so the rankings
 * sort on plain columns. Callers group their calls in Transact, so that a failure in one undoes
 * the others.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumenfall.Server;

/// <summary>The server's tables. Every member but <see cref="EraseLog"/> is called inside <see cref="Transact"/>.</summary>
internal sealed class AccountStore(string path) : IDisposable
{
    /// <summary>
    /// A script's position is the schema version it upgrades from, and Database runs only those at
    /// or past the stored version. Schema changes therefore go in a new script at the end; an edit
    /// to an old one never reaches existing databases. Scripts end without a semicolon because
    /// Database appends one with the version update.
    /// </summary>
    private static readonly string[] Migrations =
    [
        """
        CREATE TABLE logins (login_id TEXT PRIMARY KEY, uid TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL) STRICT;
        CREATE TABLE accounts (uid TEXT PRIMARY KEY, document BLOB NOT NULL) STRICT;
        CREATE TABLE standings (
            seniority INTEGER PRIMARY KEY, uid TEXT NOT NULL UNIQUE, name TEXT NOT NULL, level INTEGER NOT NULL,
            stage INTEGER NOT NULL, floor INTEGER NOT NULL,
            weapon INTEGER NOT NULL, shield INTEGER NOT NULL, costume INTEGER NOT NULL, power REAL NOT NULL) STRICT;
        CREATE INDEX standings_by_stage ON standings (stage DESC);
        CREATE INDEX standings_by_floor ON standings (floor DESC);
        CREATE TABLE receipts (transaction_id TEXT PRIMARY KEY) STRICT
        """,
    ];

    /// <summary>
    /// Members at their type's default are left out of the document. On loading they keep what the
    /// constructor gives them, so a number initialised to 1 but saved as 0 would come back as 1.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault };

    private readonly Database database = new(path, Migrations);

    public T Transact<T>(Func<T> work) => database.Transact(work);

    /// <summary>
    /// The login id is the primary key, so there is one row or none, and an unknown login gives
    /// null.
    /// </summary>
    public Credentials? FindCredentials(string loginId) => database.Query(
        "SELECT uid, password_hash FROM logins WHERE login_id = $0",
        row => new Credentials(row.GetString(0), row.GetString(1)), loginId).SingleOrDefault();

    /// <summary>
    /// Arguments follow the column order of the table, not the parameter order. A login id or uid
    /// already present breaks a constraint and throws.
    /// </summary>
    public void Create(string uid, string loginId, string passwordHash) =>
        database.Execute("INSERT INTO logins VALUES ($0, $1, $2)", loginId, uid, passwordHash);

    public Account? Load(string uid) => database.Query(
        "SELECT document FROM accounts WHERE uid = $0",
        row => JsonSerializer.Deserialize<Account>(row.GetFieldValue<byte[]>(0), Json), uid).SingleOrDefault();

    /// <summary>
    /// The NULL lets SQLite assign the next seniority to a new player. A later save conflicts on
    /// uid and updates the other columns only, so the player keeps their place among equal scores.
    /// </summary>
    public void Save(Account account, Standing standing) => database.Execute(
        """
        INSERT INTO accounts VALUES ($0, $1) ON CONFLICT DO UPDATE SET document = $1;
        INSERT INTO standings VALUES (NULL, $0, $2, $3, $4, $5, $6, $7, $8, $9) ON CONFLICT DO UPDATE
            SET (name, level, stage, floor, weapon, shield, costume, power) = ($2, $3, $4, $5, $6, $7, $8, $9)
        """,
        account.Uid, JsonSerializer.SerializeToUtf8Bytes(account, Json), standing.Name, standing.Level,
        standing.Stage, standing.Floor, standing.Weapon, standing.Shield, standing.Costume, standing.Power);

    /// <summary>
    /// Receipts stay behind, so a deleted account's transactions cannot be redeemed again. The
    /// result adds up all three deletions: 0 for an unknown uid.
    /// </summary>
    public int Delete(string uid) => database.Execute(
        "DELETE FROM logins WHERE uid = $0; DELETE FROM accounts WHERE uid = $0; DELETE FROM standings WHERE uid = $0", uid);

    /// <summary>Records a store transaction; false when any account, even one deleted since, has redeemed it.</summary>
    public bool TryRedeem(string transactionId) =>
        database.Execute("INSERT OR IGNORE INTO receipts VALUES ($0)", transactionId) > 0;

    /// <summary>The best players; of two with one score, the older account comes first.</summary>
    public List<Standing> Leaders(RankingType type, int count) => database.Query(
        $"""
        SELECT uid, name, level, stage, floor, weapon, shield, costume, power FROM standings
        ORDER BY {ScoreColumn(type)} DESC, seniority LIMIT $0
        """,
        row => new Standing(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4),
            row.GetInt32(5), row.GetInt32(6), row.GetInt32(7), row.GetDouble(8)),
        count);

    /// <summary>
    /// Uses the same order as Leaders: with scores 50, 40 and 40, the newer player at 40 has 1 + 1
    /// = 2 ahead. The score comes from the argument, the seniority from the stored row.
    /// </summary>
    public int CountAhead(RankingType type, Standing player) => database.QueryNumber(
        $"""
        SELECT (SELECT count(*) FROM standings WHERE {ScoreColumn(type)} > $0)
             + (SELECT count(*) FROM standings WHERE {ScoreColumn(type)} = $0
                    AND seniority < (SELECT seniority FROM standings WHERE uid = $1))
        """,
        player.Score(type), player.Uid);

    /// <summary>
    /// Must run outside Transact, because SQLite cannot checkpoint the log while this connection
    /// has a transaction open.
    /// </summary>
    public void EraseLog() => database.EraseLog();

    public void Dispose() => database.Dispose();

    /// <summary>
    /// A column name cannot be a bound parameter, so it is put into the SQL text, from these two
    /// literals only. The choice must match Standing.Score, or CountAhead would compare different
    /// figures.
    /// </summary>
    private static string ScoreColumn(RankingType type) => type == RankingType.Chapter ? "stage" : "floor";
}

/// <summary>The account that a login id opens, and the hash of its password.</summary>
internal sealed record Credentials(string Uid, string PasswordHash);
