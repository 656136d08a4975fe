namespace Tovrena;

/// <summary>The campaign levels from which interstitials and the rate-us prompt may appear.</summary>
public sealed class GeneralConfig
{
    public int InterStartsFrom = 3;
    public int RateUsShowAfter = 4;
}
