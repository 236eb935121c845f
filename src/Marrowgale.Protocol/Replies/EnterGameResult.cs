namespace Marrowgale.Protocol;

/// <summary>The reply to "/enterGame" and "/refreshSkill".</summary>
public sealed class EnterGameResult : AccountResult
{
    /// <summary>
    /// The number of the run that was entered, which the game names in every request about that run; an entry
    /// repeated after a lost reply is given its first number again. Absent from the reply to "/refreshSkill", and 0
    /// for a run that a server which did not yet number runs opened.
    /// </summary>
    public int? run;
}
