using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace Marrowgale.Server.Tests;

public sealed class PrivateFilesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("marrowgale-").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("marrowgale-").FullName;

    [Fact]
    public void A_name_that_turns_into_a_link_and_back_while_it_is_opened_again_and_again_is_never_followed()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode Shared = (UnixFileMode)0b110_100_100;
        string elsewhere = Path.Combine(outside, "not-ours"),
            name = Path.Combine(folder, "marrowgale.log"),
            swap = Path.Combine(folder, "swap");
        File.WriteAllText(elsewhere, "not ours");
        File.SetUnixFileMode(elsewhere, Shared);
        File.WriteAllText(name, "");
        // Each rename puts a link or a plain file in the name's place at once, so the name is never missing.
        bool done = false;
        var flipper = new Thread(() =>
        {
            while (!Volatile.Read(ref done))
            {
                File.CreateSymbolicLink(swap, elsewhere);
                File.Move(swap, name, overwrite: true);
                File.WriteAllText(swap, "");
                File.Move(swap, name, overwrite: true);
            }
        });
        flipper.Start();

        int opened = 0,
            refused = 0;
        try
        {
            // On a busy machine the flipper may not run for a while, so the opens go on until each kind has been
            // met, within a bound.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int i = 0; i < 2000 || (opened == 0 || refused == 0) && clock.Elapsed.TotalSeconds < 20; i++)
            {
                try
                {
                    PrivateFiles.Claim(name);
                    using var file = PrivateFiles.Open(name, FileMode.Create, FileAccess.Write);
                    file.Write("ours"u8);
                    opened++;
                }
                catch (IOException link) when (link.Message.Contains($"{name} is a link"))
                {
                    refused++;
                }
            }
        }
        finally
        {
            Volatile.Write(ref done, true);
            flipper.Join();
        }

        Assert.Equal(("not ours", Shared), Intruder.Look(elsewhere));
        Assert.True(
            opened > 0 && refused > 0,
            $"{opened} opened and {refused} refused: the name did not change."
        );
    }

    [Fact]
    public void A_database_name_that_turns_into_a_link_before_SQLite_opens_it_is_refused_and_nothing_outside_changes()
    {
        // Windows renames no file that is held open without delete sharing, as the database is.
        if (OperatingSystem.IsWindows())
            return;
        string path = Path.Combine(folder, AccountServer.DatabaseFileName),
            elsewhere = Path.Combine(outside, "not-ours.db");
        // Empty, so that SQLite would take it for a new database of its own and write one into it.
        File.WriteAllText(elsewhere, "");

        var refusal = Assert.Throws<AccountServerException>(() =>
            Database.Open(
                path,
                claimed: () =>
                {
                    File.Move(path, Path.Combine(folder, "moved.db"));
                    File.CreateSymbolicLink(path, elsewhere);
                }
            )
        );

        Assert.Contains($"{path} was replaced", refusal.Message);
        Assert.Equal(0, new FileInfo(elsewhere).Length);
        Assert.Equal([elsewhere], Directory.GetFiles(outside));
    }

    [WindowsFact]
    [SupportedOSPlatform("windows")]
    public void A_folder_made_on_Windows_is_the_users_alone_and_so_is_what_is_made_in_it_but_one_that_exists_is_let_be()
    {
        string lying = Path.Combine(folder, "games"),
            made = Path.Combine(lying, "Marrowgale"),
            key = Path.Combine(made, "sign-in.key");
        string given = Entries(new DirectoryInfo(folder).GetAccessControl());

        PrivateFiles.MakeFolder(made);
        using (PrivateFiles.Open(key, FileMode.CreateNew, FileAccess.Write)) { }
        PrivateFiles.MakeFolder(folder);

        using var user = WindowsIdentity.GetCurrent();
        string[] holders =
        [
            user.User!.Value,
            new SecurityIdentifier(WellKnownSidType.LocalSystemSid, null).Value,
            new SecurityIdentifier(WellKnownSidType.BuiltinAdministratorsSid, null).Value,
        ];
        string Each(string entry) =>
            string.Join(" ", holders.Order(StringComparer.Ordinal).Select(holder => $"{holder}:{entry}"));
        var security = new DirectoryInfo(made).GetAccessControl();
        Assert.True(security.AreAccessRulesProtected);
        Assert.Equal(Each("FullControl:ContainerInherit, ObjectInherit"), Entries(security));
        Assert.Equal(Each("FullControl:None:inherited"), Entries(new FileInfo(key).GetAccessControl()));
        // The folders on the way are made as usual, and one that exists keeps what it had.
        Assert.False(new DirectoryInfo(lying).GetAccessControl().AreAccessRulesProtected);
        Assert.Equal(given, Entries(new DirectoryInfo(folder).GetAccessControl()));
    }

    /// <summary>Each entry as its holder, its rights, what inherits it, and whether it denies or was inherited.</summary>
    [SupportedOSPlatform("windows")]
    static string Entries(FileSystemSecurity security) =>
        string.Join(
            " ",
            security
                .GetAccessRules(includeExplicit: true, includeInherited: true, typeof(SecurityIdentifier))
                .Cast<FileSystemAccessRule>()
                .Select(entry =>
                    $"{entry.IdentityReference.Value}:{entry.FileSystemRights}:{entry.InheritanceFlags}"
                    + (entry.AccessControlType == AccessControlType.Deny ? ":denied" : "")
                    + (entry.IsInherited ? ":inherited" : "")
                )
                .Order(StringComparer.Ordinal)
        );

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }
}
