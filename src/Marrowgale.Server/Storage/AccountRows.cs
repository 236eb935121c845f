using System.Text.Json;

namespace Marrowgale.Server;

/// <summary>The stored accounts. Call only within a transaction.</summary>
sealed class AccountRows(Database database)
{
    public long? Find(string publicKey) =>
        (long?)database.Sql("SELECT id FROM accounts WHERE public_key = $1", publicKey).ExecuteScalar();

    public long FindOrAdd(string publicKey, Economy economy) =>
        Find(publicKey) ?? Add(publicKey, Account.Create(economy));

    public Account Load(long id)
    {
        var state = database.Sql("SELECT state FROM accounts WHERE id = $1", id).ExecuteScalar() as string;
        try
        {
            return JsonSerializer.Deserialize(state ?? "", ServerJson.Default.Account)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"account {id} is damaged.", error);
        }
    }

    public void Save(long id, Account account) =>
        database.Sql("UPDATE accounts SET state = $1 WHERE id = $2", ToJson(account), id).ExecuteNonQuery();

    long Add(string publicKey, Account account) =>
        (long)
            database
                .Sql(
                    "INSERT INTO accounts (public_key, state) VALUES ($1, $2) RETURNING id",
                    publicKey,
                    ToJson(account)
                )
                .ExecuteScalar()!;

    static string ToJson(Account account) => JsonSerializer.Serialize(account, ServerJson.Default.Account);
}
