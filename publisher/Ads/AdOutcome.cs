namespace Dravelle;

/// <summary>How a full-screen ad ended.</summary>
public enum AdOutcome
{
    Watched,
    ClosedEarly,

    /// <summary>It could not be displayed, but another one might.</summary>
    Failed,

    /// <summary>It could not be displayed, and trying again would not help.</summary>
    FailedForGood,
}
