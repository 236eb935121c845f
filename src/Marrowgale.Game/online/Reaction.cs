namespace Marrowgale.Game;

/// <summary>What the queue does with a request once its verdict is known.</summary>
enum Reaction
{
    /// <summary>Its record is applied, and its callers hear that it was done.</summary>
    Took,

    /// <summary>Its callers hear that it failed. Nothing changed.</summary>
    Fail,

    /// <summary>Its callers hear that it failed, and the record is fetched again, for it may have changed.</summary>
    FailInDoubt,

    /// <summary>It is sent again, unchanged, after a wait that grows while the server keeps failing.</summary>
    SendAgain,
}
