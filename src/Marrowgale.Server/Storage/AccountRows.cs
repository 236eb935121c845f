/*
 * Keeps each account as JSON text in one database row, found by public key or id. Loading goes
 * through Parse and saving through ToJson, both with the ServerJson settings, so what is written
 * can be read back.
 */
using System.Text.Json;

namespace Marrowgale.Server;

/// <summary>The stored accounts. Call only within a transaction.</summary>
sealed class AccountRows(Database database)
{
    public long? Find(string publicKey) =>
        (long?)database.Sql("SELECT id FROM accounts WHERE public_key = $1", publicKey).ExecuteScalar();

    /// <summary>
    /// The lookup and the insert need the same transaction, or another writer could add the key in
    /// between.
    /// </summary>
    public long FindOrAdd(string publicKey, Economy economy) =>
        Find(publicKey) ?? Add(publicKey, Account.Create(economy));

    public Account Load(long id) =>
        Parse(
            id,
            database.Sql("SELECT state FROM accounts WHERE id = $1", id).ExecuteScalar() as string ?? ""
        );

    /// <exception cref="InvalidDataException">The stored account is damaged.</exception>
    public static Account Parse(long id, string state)
    {
        try
        {
            // The JSON text null parses without an error, so it is turned into the same failure as
            // malformed text.
            return JsonSerializer.Deserialize(state, ServerJson.Default.Account) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"account {id} is damaged.", error);
        }
    }

    public void Save(long id, Account account) => Store(id, ToJson(account));

    /// <summary>Stores the account unless it reads as <paramref name="stored"/>.</summary>
    public void SaveIfChanged(long id, Account account, string? stored)
    {
        // The texts are compared, not the values: other spacing or key order counts as a change,
        // and a null stored always writes.
        var state = ToJson(account);
        if (state != stored)
            Store(id, state);
    }

    void Store(long id, string state) =>
        database.Sql("UPDATE accounts SET state = $1 WHERE id = $2", state, id).ExecuteNonQuery();

    /// <summary>
    /// RETURNING makes the insert yield the new row's id.
    /// </summary>
    long Add(string publicKey, Account account) =>
        (long)
            database
                .Sql(
                    "INSERT INTO accounts (public_key, state) VALUES ($1, $2) RETURNING id",
                    publicKey,
                    ToJson(account)
                )
                .ExecuteScalar()!;

    public static string ToJson(Account account) =>
        JsonSerializer.Serialize(account, ServerJson.Default.Account);
}
