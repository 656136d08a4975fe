namespace Tovrena.Playtest;

/// <summary>Which rewarded offers the bot takes; each policy takes what the one before it does, and more.</summary>
public enum AdPolicy
{
    /// <summary>None: every offer is refused, and an ad that shows anyway is closed at once.</summary>
    None,

    /// <summary>The board's offers, each as it comes: the gift, the squad offered after a merge, the reward multiplier.</summary>
    Board,

    /// <summary>The board's offers, and at most one help and one revive in each fight.</summary>
    Fight,

    /// <summary>Every offer, as often as it comes.</summary>
    All,
}
