namespace Dravelle;

/// <summary>The record of the ad on show, as analytics receives it.</summary>
public sealed class AdInfo
{
    public string Placement = "";
    public AdsManager.EAdType AdType;
    public bool HasInternet = true;
    public string Availability = "available";
}
