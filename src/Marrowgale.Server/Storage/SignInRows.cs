using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Marrowgale.Server;

/// <summary>
/// The tokens given out and the codes used up. Call only within a transaction. A token's times are seconds of
/// <see cref="ServerClock"/>; a code's are the Unix seconds of the clock that made it.
/// </summary>
sealed class SignInRows(Database database)
{
    const long CodeLifetime = 5 * TimeSpan.SecondsPerMinute;
    const long TokenLifetime = 30 * TimeSpan.SecondsPerDay;
    const int TokenBytes = 32;

    /// <summary>
    /// Uses a code up. False if it is stale by the wall clock, or was used before. A code names the second that it
    /// was made, and a wall clock that is set back brings that second round again, so a used code is kept for good.
    /// </summary>
    public bool TrySpend(SignInCode code, long wall)
    {
        var issuedAt = code.IssuedAt.ToUnixTimeSeconds();
        // The player's clock may be ahead of ours as well as behind.
        if (Math.Abs(wall - issuedAt) > CodeLifetime)
            return false;
        var spend = database.Sql(
            "INSERT OR IGNORE INTO spent_codes VALUES ($1, $2, $3)",
            issuedAt,
            code.PublicKey,
            code.Nonce
        );
        return spend.ExecuteNonQuery() == 1;
    }

    public string IssueToken(long accountId, long now)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        database.Sql("DELETE FROM sign_ins WHERE expires_at <= $1", now).ExecuteNonQuery();
        database
            .Sql(
                "INSERT INTO sign_ins (token_hash, account_id, expires_at) VALUES ($1, $2, $3)",
                Hash(token),
                accountId,
                now + TokenLifetime
            )
            .ExecuteNonQuery();
        return token;
    }

    public (long SignIn, long AccountId)? Find(string? token, long now)
    {
        if (token is null)
            return null;
        using var row = database
            .Sql(
                "SELECT id, account_id FROM sign_ins WHERE token_hash = $1 AND expires_at > $2",
                Hash(token),
                now
            )
            .ExecuteReader();
        return row.Read() ? (row.GetInt64(0), row.GetInt64(1)) : null;
    }

    /// <summary>The sign-in that a token names and its account as stored, in one look at the file.</summary>
    public (long SignIn, long AccountId, string State)? FindWithAccount(string? token, long now)
    {
        if (token is null)
            return null;
        using var row = database
            .Sql(
                """
                SELECT sign_ins.id, account_id, state FROM sign_ins JOIN accounts ON accounts.id = account_id
                WHERE token_hash = $1 AND expires_at > $2
                """,
                Hash(token),
                now
            )
            .ExecuteReader();
        return row.Read() ? (row.GetInt64(0), row.GetInt64(1), row.GetString(2)) : null;
    }

    public bool Lives(long signIn, long now) =>
        database.Sql("SELECT 1 FROM sign_ins WHERE id = $1 AND expires_at > $2", signIn, now).ExecuteScalar()
            is not null;

    /// <summary>Forgets every token of an account, as if they had all run out.</summary>
    public void ForgetAll(long accountId) =>
        database.Sql("DELETE FROM sign_ins WHERE account_id = $1", accountId).ExecuteNonQuery();

    static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
