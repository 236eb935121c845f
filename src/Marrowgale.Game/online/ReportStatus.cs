namespace Marrowgale.Game;

/// <summary>Where the last run's report stands with the server.</summary>
public enum ReportStatus
{
    /// <summary>No run has been reported since the game started.</summary>
    None,

    /// <summary>It is on its way for the first time.</summary>
    Sending,

    /// <summary>It has found no answer, or storage that could not be used, and is sent again until it is taken.</summary>
    Waiting,

    /// <summary>The server has credited the run.</summary>
    Saved,

    /// <summary>The server refused it for good, and credited nothing.</summary>
    Refused,

    /// <summary>
    /// A repeat was refused after a try that found no answer, which may have been credited; the record is fetched, and
    /// the lobby shows what the server holds.
    /// </summary>
    Unknown,
}
