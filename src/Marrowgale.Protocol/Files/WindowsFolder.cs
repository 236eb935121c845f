using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace Marrowgale.Protocol;

/// <summary>
/// A folder that the program makes on Windows, which anyone may have asked for anywhere, such as under <c>C:\Games</c>,
/// where every user of the machine may read what a new folder is given by the folder it lies in. So it takes nothing
/// from there, and gives full control to those who have it on the user's own profile, and to nobody else: the user
/// who runs the program, the system, and the administrators, who can take any file anyway. What is made inside it
/// inherits these entries.
/// </summary>
[SupportedOSPlatform("windows")]
static class WindowsFolder
{
    const InheritanceFlags ToAllInside = InheritanceFlags.ContainerInherit | InheritanceFlags.ObjectInherit;

    /// <summary>
    /// Makes the folder for the user alone if it is missing, and any that it lies in as usual. One that exists keeps its
    /// entries, as does one that another program makes at the same time.
    /// </summary>
    public static void Make(string folder)
    {
        var made = new DirectoryInfo(folder);
        // The call that makes the folder would give its entries to each missing folder on the way as well.
        made.Parent?.Create();
        made.Create(UserAlone());
    }

    static DirectorySecurity UserAlone()
    {
        using var user = WindowsIdentity.GetCurrent();
        var security = new DirectorySecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        foreach (
            var holder in new[]
            {
                user.User!,
                new SecurityIdentifier(WellKnownSidType.LocalSystemSid, null),
                new SecurityIdentifier(WellKnownSidType.BuiltinAdministratorsSid, null),
            }
        )
            security.AddAccessRule(
                new FileSystemAccessRule(
                    holder,
                    FileSystemRights.FullControl,
                    ToAllInside,
                    PropagationFlags.None,
                    AccessControlType.Allow
                )
            );
        return security;
    }
}
