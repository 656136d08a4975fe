namespace Tovrena.Playtest;

/// <summary>The rewarded offers that the bot may take, in the order in which a round meets them.</summary>
public enum AdOffer
{
    Gift,
    Squad,
    Help,
    Revive,
    Multiplier,
}
